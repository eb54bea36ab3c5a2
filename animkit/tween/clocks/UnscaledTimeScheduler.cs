namespace Glimmerdeep.ZurEzode;

/// <summary>Real time, which goes on while the game is paused.</summary>
public sealed class UnscaledTimeScheduler : IScheduler
{
    public float Now => Time.UnscaledNow;

    public bool Paused => false;
}
