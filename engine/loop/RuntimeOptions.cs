namespace Whiskerline.Engine;

/// <summary>What the host tells a <see cref="Runtime"/> about the world outside it.</summary>
public sealed record RuntimeOptions
{
    public int Seed { get; init; } = 1;

    public DevicePlatform Platform { get; init; } = DevicePlatform.Phone;

    /// <summary>In pixels, until a frame's input says otherwise.</summary>
    public Vector2 ScreenSize { get; init; } = new(540, 960);

    /// <summary>Makes each frame wait for the work handed to other threads, so that a run repeats exactly.</summary>
    public bool WaitsForWorkers { get; init; }

    /// <summary>Where the player's files lie. Without one, preferences live only as long as the run.</summary>
    public string? DataFolder { get; init; }

    public bool IsDevelopmentBuild { get; init; }

    public bool IsReachable { get; init; } = true;

    /// <summary>Tells the local date and time.</summary>
    public Func<DateTime> WallClock { get; init; } = () => DateTime.Now;

    /// <summary>Without one the run is silent.</summary>
    public IAudioOutput? AudioOutput { get; init; }

    public Action<string>? OpenLink { get; init; }


    /// <summary>Puts a text on the system's clipboard.</summary>
    public Action<string>? CopyToClipboard { get; init; }
}
