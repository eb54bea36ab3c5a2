namespace Extend;

/// <summary>A notification that has been scheduled.</summary>
public sealed class PendingNotification(Notification notification)
{
    public Notification Notification => notification;

    /// <summary>Whether the manager schedules it anew when the game comes back before it is due.</summary>
    public bool Reschedule { get; set; }
}
