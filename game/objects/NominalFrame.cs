namespace Whiskerline.Game;

/// <summary>The frame for which amounts "a frame" are given, so that they come to the same at any frame rate.</summary>
internal static class NominalFrame
{
    public const float PerSecond = 60f;

    /// <summary>How many of them the real frame has lasted.</summary>
    public static float Elapsed => Time.Delta * PerSecond;
}
