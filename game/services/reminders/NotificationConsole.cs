/*
 * Schedules COUNT_RELAY reminders at even steps from the present, each in a channel of its own.
 * OnStart registers the channels and builds the ladder; regaining focus clears it and builds it
 * again from the new time. SendNotification fills in and schedules a single notification, and
 * UpdateDeliveryTime calls it once for each step. Without a manager nothing is scheduled.
 */
namespace Extend;

/// <summary>
/// Keeps a ladder of reminders scheduled, one a day. Every start and every return rebuilds it,
/// so only a player who stays away ever sees one.
/// </summary>
public sealed class NotificationConsole : Component
{
    /// <summary>
    /// Also the stem of the numbered channel ids, from "notification_chanel0" to
    /// "notification_chanel59". Registration and scheduling must build them alike, or a reminder
    /// would name an unregistered channel.
    /// </summary>
    public const string CHANNEL_ID = "notification_chanel";
    /// <summary>
    /// Sets the number of reminders and of channels together, so each step of the ladder has its
    /// channel.
    /// </summary>
    public const int COUNT_RELAY = 60;

    public string title = "";
    public string message = "";

    [Transient]
    public INotificationsManager? manager;

    /// <summary>Spaces the reminders by <see cref="minute"/> minutes instead of <see cref="day"/> days.</summary>
    public bool isDebug;

    public int day = 1;
    public int minute = 1;

    private readonly DateTime[] _dateTimes = new DateTime[COUNT_RELAY];

    public bool IsDebug() => isDebug;

    public bool IsNotDebug() => !isDebug;

    public void UpdateDeliveryTime()
    {
        // Read once, so that all steps are measured from the same moment.
        var now = Device.Now;
        for (var i = 0; i < COUNT_RELAY; i++)
        {
            // The added 1 puts the first reminder a full step away. With day at 1 they fall 1 to
            // 60 days ahead; in debug, with minute at 1, 1 to 60 minutes ahead.
            var due = isDebug ? now.AddMinutes(minute * (i + 1)) : now.AddDays(day * (i + 1));
            // Cuts off the fraction of a second, so 10:15:30.75 becomes 10:15:30, and marks the
            // result as local time.
            _dateTimes[i] = new DateTime(due.Ticks - due.Ticks % TimeSpan.TicksPerSecond, DateTimeKind.Local);
            SendNotification(
                title, message, _dateTimes[i], channelId: CHANNEL_ID + i, smallIcon: "icon_0", largeIcon: "icon_1");
        }
    }

    /// <summary>Returns the notification's id: 0 when the device shows none, -1 when it was given no id.</summary>
    public int SendNotification(
        string message,
        string body,
        DateTime deliveryTime,
        int? badgeNumber = null,
        bool reschedule = false,
        string? channelId = null,
        string? smallIcon = null,
        string? largeIcon = null)
    {
        // Covers both a missing manager and a manager that hands out no notification.
        if (manager?.CreateNotification() is not { } notification)
            return 0;

        notification.Title = message;
        notification.Body = body;
        notification.Group = string.IsNullOrEmpty(channelId) ? CHANNEL_ID : channelId;
        notification.DeliveryTime = deliveryTime;
        notification.SmallIcon = smallIcon;
        notification.LargeIcon = largeIcon;
        // Without a badge number the notification keeps the one it was created with.
        notification.BadgeNumber = badgeNumber ?? notification.BadgeNumber;

        // Scheduling comes before the id is read, because the manager may assign the id only at
        // this point.
        manager.Schedule(notification).Reschedule = reschedule;
        return notification.Id ?? -1;
    }

    public void CancelPendingNotificationItem(PendingNotification item)
    {
        // A notification without an id gives the manager nothing to cancel by, so it is passed
        // over.
        if (item.Notification.Id is { } id)
            CancelPendingNotificationItem(id);
    }

    public void CancelPendingNotificationItem(int id) => manager?.Cancel(id);

    protected override void OnStart()
    {
        // The channels have to be registered before the ladder schedules reminders into them.
        manager?.Initialize([.. Enumerable.Range(0, COUNT_RELAY).Select(Channel)]);
        RebuildLadder();
    }

    protected override void OnFocus(bool hasFocus)
    {
        // Focus may arrive before OnStart has initialized the manager; that call is skipped, as
        // OnStart builds the ladder itself.
        if (hasFocus && manager is { IsInitialized: true })
            RebuildLadder();
    }

    private static NotificationChannel Channel(int index) =>
        new(CHANNEL_ID + index, $"Notification Channel {index}", $"Come back to me please! {index}");

    private void RebuildLadder()
    {
        // The old reminders go first; otherwise each return would add another 60 to those still
        // pending.
        manager?.CancelAll();
        manager?.DismissAll();
        UpdateDeliveryTime();
    }
}
