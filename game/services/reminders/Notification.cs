namespace Extend;

/// <summary>A message for the device to show at a set local time.</summary>
public sealed class Notification
{
    /// <summary>Given by the manager, at the latest when the notification is scheduled.</summary>
    public int? Id { get; set; }

    public string Title { get; set; } = "";
    public string Body { get; set; } = "";

    /// <summary>The id of its channel.</summary>
    public string Group { get; set; } = "";

    public DateTime DeliveryTime { get; set; }
    public string? SmallIcon { get; set; }
    public string? LargeIcon { get; set; }
    public int? BadgeNumber { get; set; }
}
