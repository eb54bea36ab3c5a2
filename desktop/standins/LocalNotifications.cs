using System.Text.Json;
using Extend;

namespace Whiskerline.Desktop;

/// <summary>Keeps the scheduled reminders in a file. Nothing ever shows them.</summary>
internal sealed class LocalNotifications(string? path) : INotificationsManager
{
    public const string FileName = "reminders.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerOptions.Web) { WriteIndented = true };

    private readonly List<Notification> _scheduled = [];
    private readonly WriteGuard _guard = new("Reminders");
    private int _lastId;
    private bool _isSaveDue;

    /// <summary>Each write waits for the one before it, so that the file ends with the last save.</summary>
    private Task _lastWrite = Task.CompletedTask;

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Has the writer learn the shape of a reminder ahead of the first save. Safe on any thread; meant for a worker.
    /// </summary>
    public static void Prepare() => _ = JsonSerializer.SerializeToUtf8Bytes(new List<Notification> { new() }, Format);

    public void Initialize(IReadOnlyList<NotificationChannel> channels) => IsInitialized = true;

    public Notification CreateNotification() => new();

    public PendingNotification Schedule(Notification notification)
    {
        notification.Id ??= ++_lastId;
        _scheduled.Add(notification);
        SaveSoon();
        return new(notification);
    }

    public void Cancel(int id)
    {
        _scheduled.RemoveAll(notification => notification.Id == id);
        SaveSoon();
    }

    public void CancelAll()
    {
        _scheduled.Clear();
        SaveSoon();
    }

    public void DismissAll() { }

    /// <summary>A whole ladder is scheduled in one frame, and makes one write.</summary>
    private void SaveSoon()
    {
        if (path is null || _isSaveDue)
            return;

        _isSaveDue = true;
        FrameTask.Post(() => Save(path));
    }

    /// <summary>
    /// Writes behind, on a worker: waiting for the disk can take longer than a frame. The end of the run waits for it.
    /// </summary>
    private void Save(string file)
    {
        _isSaveDue = false;
        var bytes = JsonSerializer.SerializeToUtf8Bytes(_scheduled, Format);
        _lastWrite = _lastWrite.ContinueWith(
            _ => _guard.Try(file, () => AtomicFile.Write(file, bytes)), TaskScheduler.Default);
        Runtime.Current.Writes.Add(FileName, _lastWrite);
    }
}
