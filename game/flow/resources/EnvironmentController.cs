namespace Whiskerline.Game;

/// <summary>Holds the tables of backdrops for the running level to read.</summary>
public sealed class EnvironmentController : SingletonMono<EnvironmentController>
{
    public BackgroundResources resources = null!;
    public HeadBackgroundResources headResources = null!;
}
