/*
 * The sixty reminders that follow a launch are read back from the JSON file that
 * LocalNotifications writes. The clock given to each run that checks times returns _now, so a test
 * moves time by assigning that field. Scheduled waits for background writes before it reads, while
 * OnDisk reads at once.
 */
using System.Text.Json;
using Extend;

namespace Whiskerline.Desktop.Tests;

public sealed class ReminderTests : IDisposable
{
    private static readonly DateTime Launch = new(2026, 3, 1, 9, 30, 15, DateTimeKind.Local);

    private readonly TempFolder _folder = new();
    /// <summary>
    /// Starts 640 milliseconds past Launch. The expected times are built on Launch, so the fraction
    /// of a second must be dropped.
    /// </summary>
    private DateTime _now = Launch.AddMilliseconds(640);

    private Notification[] Scheduled
    {
        get
        {
            // Without this wait the file could still hold the previous schedule.
            Assert.True(Runtime.Current.Writes.Finish(BackgroundWrites.Patience));
            return OnDisk;
        }
    }

    private Notification[] OnDisk => JsonSerializer.Deserialize<Notification[]>(
        File.ReadAllText(_folder.PathOf(LocalNotifications.FileName)), JsonSerializerOptions.Web)!;

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_run_ends_only_once_the_reminders_that_its_last_frame_scheduled_are_on_disk()
    {
        using (var run = new ServicesRun(folder: _folder.Path))
            run.Frames();

        // OnDisk does not wait, so the disposal above must have finished the write.
        Assert.Equal(60, OnDisk.Length);
    }

    [Fact]
    public void Sixty_daily_reminders_count_from_the_last_return_to_the_game()
    {
        using var run = new ServicesRun(folder: _folder.Path, clock: () => _now).Launched();
        // Three days pass in play and then focus is lost, yet the times still count from Launch.
        // Only the return below moves them.
        _now = _now.AddDays(3);
        run.input.HasFocus = false;
        run.Frames();
        Assert.Equal(Ladder(day => Launch.AddDays(day)), Scheduled.Select(reminder => reminder.DeliveryTime));

        run.input.HasFocus = true;
        run.Frames();
        Assert.Equal(Ladder(day => Launch.AddDays(3 + day)), Scheduled.Select(reminder => reminder.DeliveryTime));
        // Groups are numbered from zero, so the sixtieth ends in 59.
        Assert.Equal("notification_chanel59", Scheduled[^1].Group);
    }

    [Fact]
    public void In_debug_mode_they_come_by_the_minute_and_one_can_be_cancelled()
    {
        using var run = new ServicesRun(folder: _folder.Path, clock: () => _now);
        var console = Scenes.Find<NotificationConsole>()!;
        // Must be set before the first frame, which does the scheduling.
        console.isDebug = true;
        run.Frames();
        // Removes the reminder for minute 1. The other 59 must keep their times.
        console.CancelPendingNotificationItem(Scheduled[0].Id!.Value);
        run.Frames();
        Assert.Equal(Ladder(step => Launch.AddMinutes(step)).Skip(1), Scheduled.Select(each => each.DeliveryTime));
    }

    /// <summary>
    /// Rungs run from 1 to 60, so none falls on the base time itself.
    /// </summary>
    private static IEnumerable<DateTime> Ladder(Func<int, DateTime> rung) => Enumerable.Range(1, 60).Select(rung);
}
