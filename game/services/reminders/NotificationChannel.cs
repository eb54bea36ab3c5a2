namespace Extend;

/// <summary>A kind of notification that the player can switch off in the device's settings.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description)
{
    public bool ShowsBadge { get; init; } = true;
    public bool ShowsLights { get; init; }
    public bool Vibrates { get; init; } = true;
    public bool IsHighPriority { get; init; }
    public bool PopsUp { get; init; } = true;
    public bool IsPublicOnLockScreen { get; init; } = true;
    public IReadOnlyList<int>? VibrationPattern { get; init; }
}
