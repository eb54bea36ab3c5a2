namespace Whiskerline.Game;

/// <summary>How much the second attribution SDK writes to the log.</summary>
public enum AttributionLogLevel { Suppressed, Informational }

/// <summary>The install-attribution SDK that starts beside the game analytics.</summary>
public interface ISecondAttributionSdk
{
    void Start(string appToken, bool isProduction, bool maySuppressLog, AttributionLogLevel logLevel);
}
