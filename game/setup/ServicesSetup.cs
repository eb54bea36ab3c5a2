using Extend;

namespace Whiskerline.Game;

/// <summary>Composes the components that own the SDKs, with the ids and keys of the host's settings.</summary>
public static class ServicesSetup
{
    /// <summary>Adds the services that live for the whole run to the scene being composed.</summary>
    public static void ComposeLaunchServices()
    {
        var settings = Sdks.Current.Settings;
        new SceneObject("Analytics").Add<CrashlyticsInit>();
        new SceneObject("Game analytics").Add<GameAnalyticsCtl>();
        new SceneObject("Advert pacing").Add<AdsController>();
        new SceneObject("First advert network").Add(new AdmobManager
        {
            ADMOB_ANDROID_REWARDED = settings.RewardedUnitId,
            ADMOB_ANDROID_INTERSITIAL = settings.InterstitialUnitId,
            ADMOB_ANDROID_BANNER = settings.BannerUnitId,
        });
    }

    /// <summary>Adds the services that live with the game scene to the scene being composed.</summary>
    public static void ComposeGameServices()
    {
        new SceneObject("Remote configuration").Add<RemoteConfigHandler>();
        new SceneObject("Second advert network").Add(new AdsIronSourceManager
        {
            YOUR_APP_KEY_ANDROID = Sdks.Current.Settings.AdvertAppKey,
        });
        new SceneObject("Reminders").Add(new NotificationConsole
        {
            title = "Whiskerline",
            message = "A cat is tied up in knots and waiting for you. Come and cut it free!",
            manager = Sdks.Current.Notifications,
        });
    }
}
