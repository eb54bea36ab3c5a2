/*
 * Writes each event to the shared journal under one sink, with its parameters keyed by name.
 */
using Whiskerline.Game;

namespace Whiskerline.Desktop;

/// <summary>Stands in for the analytics SDK's event log.</summary>
public sealed class LocalAnalytics(EventJournal journal) : IAnalyticsSdk
{
    public const string Sink = "analytics";

    public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public void CreateDefaultApp() { }

    /// <summary>
    /// ToDictionary throws on a repeated key, so parameter names must differ within an event.
    /// </summary>
    public void LogEvent(string name, params EventParameter[] parameters) =>
        journal.Append(Sink, name, parameters.ToDictionary(each => each.Name, each => each.Value));
}
