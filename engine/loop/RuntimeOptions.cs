namespace Whiskerline.Engine;

/// <summary>What the host tells a <see cref="Runtime"/> about the world outside it.</summary>
public sealed record RuntimeOptions
{
    public int Seed { get; init; } = 1;

    public Platform Platform { get; init; } = Platform.Phone;

    /// <summary>In pixels, until a frame's input says otherwise.</summary>
    public Vector2 ScreenSize { get; init; } = new(540, 960);

    /// <summary>Makes each frame wait for the work handed to other threads, so that a run repeats exactly.</summary>
    public bool WaitsForWorkers { get; init; }
}
