namespace Extend;

/// <summary>The device's local notifications.</summary>
public interface INotificationsManager
{
    bool IsInitialized { get; }

    void Initialize(IReadOnlyList<NotificationChannel> channels);

    /// <summary>A blank notification to fill in, or null where the device shows none.</summary>
    Notification? CreateNotification();

    PendingNotification Schedule(Notification notification);

    void Cancel(int id);

    /// <summary>Cancels every notification that is still to come.</summary>
    void CancelAll();

    /// <summary>Takes away every notification that is showing.</summary>
    void DismissAll();
}
