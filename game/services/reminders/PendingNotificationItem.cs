namespace Extend;

/// <summary>Stands for one scheduled notification in a list, and can cancel it.</summary>
public sealed class PendingNotificationItem : Component
{
    private PendingNotification? pendingNotification;
    private NotificationConsole? console;

    public void Show(PendingNotification notificationToDisplay, NotificationConsole containingConsole)
    {
        pendingNotification = notificationToDisplay;
        console = containingConsole;
    }

    public void Cancel()
    {
        if (pendingNotification is not null)
            console?.CancelPendingNotificationItem(pendingNotification);
    }
}
