/*
 * Writes activations and events to the shared journal under one sink, and completes its start-up
 * at once.
 */
using Whiskerline.Game;

namespace Whiskerline.Desktop;

/// <summary>Stands in for the social SDK's app-event log.</summary>
public sealed class LocalSocial(EventJournal journal) : ISocialSdk
{
    public const string Sink = "social";

    public bool IsInitialized { get; private set; }

    public void Initialize(Action completed)
    {
        // Set first, because the callback runs inside this call and may check it.
        IsInitialized = true;
        completed();
    }

    public void ActivateApp() => journal.Append(Sink, "activate");

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters) =>
        journal.Append(Sink, name, parameters);
}
