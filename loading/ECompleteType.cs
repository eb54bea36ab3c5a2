namespace TesselModule.Loading;

/// <summary>What lets the loaded scene in.</summary>
public enum ECompleteType
{
    /// <summary>The same as <see cref="Instant"/>.</summary>
    None,

    /// <summary>The end of the progress and of the caller's tasks.</summary>
    Instant,

    /// <summary>After that, a press of the skip button.</summary>
    AnyKey,
}
