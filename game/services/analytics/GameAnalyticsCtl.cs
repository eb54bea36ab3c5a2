namespace Whiskerline.Game;

/// <summary>Starts the game-analytics SDK and the second attribution SDK.</summary>
public sealed class GameAnalyticsCtl : Component
{
    protected override void OnStart()
    {
        var sdks = Sdks.Current;
        sdks.GameAnalytics?.Initialize();
        sdks.SecondAttribution?.Start(
            sdks.Settings.AttributionAppToken,
            isProduction: true,
            maySuppressLog: true,
            AttributionLogLevel.Informational);
    }
}
