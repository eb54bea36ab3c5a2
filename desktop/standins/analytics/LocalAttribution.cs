using Whiskerline.Game;

namespace Whiskerline.Desktop;

/// <summary>Stands in for both attribution SDKs, and notes their starts. It writes down no key or token.</summary>
internal sealed class LocalAttribution(EventJournal journal) : IFirstAttributionSdk, ISecondAttributionSdk
{
    private string _applicationId = "";

    public void SetDeveloperKey(string key) { }

    public void SetApplicationId(string id) => _applicationId = id;

    public void Initialize(string developerKey) => journal.Append(
        "first-attribution", "start", new Dictionary<string, object> { ["applicationId"] = _applicationId });

    public void Start(string appToken, bool isProduction, bool maySuppressLog, AttributionLogLevel logLevel) =>
        journal.Append("second-attribution", "start", new Dictionary<string, object> { ["production"] = isProduction });
}
