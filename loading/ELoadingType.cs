namespace TesselModule.Loading;

/// <summary>Where the loading screen's progress comes from.</summary>
public enum ELoadingType
{
    /// <summary>The engine's progress of the scene load, smoothed.</summary>
    Async,

    /// <summary>A timed progress that slows down while the caller's tasks are running.</summary>
    Fake,
}
