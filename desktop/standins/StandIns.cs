using Whiskerline.Game;

namespace Whiskerline.Desktop;

/// <summary>
/// Local stand-ins for a phone's SDKs. They need no window, so headless runs use them too.
/// Without a data folder they keep nothing on disk.
/// </summary>
public sealed class StandIns(string? dataFolder, DesktopSettings settings)
{
    public StandIns(string? dataFolder) : this(dataFolder, DesktopSettings.Load(dataFolder)) { }

    public EventJournal Journal { get; } = new(Locate(dataFolder, EventJournal.FileName));

    /// <summary>
    /// Gets the files' writers ready on a worker, so that the first thing written costs its frame no more than any
    /// later one. Call it as the program starts.
    /// </summary>
    public static void PrepareWriters() => Task.Run(static () =>
    {
        EventJournal.Prepare();
        LocalNotifications.Prepare();
    });

    /// <summary>The options of a run on the device that the settings describe.</summary>
    public RuntimeOptions Configure(RuntimeOptions options) =>
        options with { DataFolder = dataFolder, Platform = settings.Platform, IsReachable = settings.Reachable };

    /// <summary>Hands the stand-ins to the game. Call it once the runtime exists, before the first scene.</summary>
    public void Install()
    {
        var attribution = new LocalAttribution(Journal);
        Sdks.Current = new()
        {
            Settings = settings,
            FirstAdverts = new LocalFirstAdverts(),
            SecondAdverts = new LocalSecondAdverts(),
            Analytics = new LocalAnalytics(Journal),
            Social = new LocalSocial(Journal),
            GameAnalytics = new LocalGameAnalytics(Journal),
            FirstAttribution = attribution,
            SecondAttribution = attribution,
            RemoteConfig = new LocalRemoteConfig(
                Locate(dataFolder, LocalRemoteConfig.FileName), settings.RemoteConfigAddress),
            Notifications = new LocalNotifications(Locate(dataFolder, LocalNotifications.FileName)),
        };
    }

    private static string? Locate(string? folder, string fileName) =>
        folder is null ? null : Path.Combine(folder, fileName);
}
