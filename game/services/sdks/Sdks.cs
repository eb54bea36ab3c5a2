using Extend;

namespace Whiskerline.Game;

/// <summary>The outside services that the host gives a run. The game plays on without any that is missing.</summary>
public sealed record Sdks
{
    private static readonly Sdks None = new();

    static Sdks() => Runtime.ResetBetweenRuns(() => Current = None);

    public static Sdks Current { get; set; } = None;

    public ServiceSettings Settings { get; init; } = new();
    public IFirstAdvertSdk? FirstAdverts { get; init; }
    public ISecondAdvertSdk? SecondAdverts { get; init; }
    public IAnalyticsSdk? Analytics { get; init; }
    public IRemoteConfigSdk? RemoteConfig { get; init; }
    public ISocialSdk? Social { get; init; }
    public IGameAnalyticsSdk? GameAnalytics { get; init; }
    public IFirstAttributionSdk? FirstAttribution { get; init; }
    public ISecondAttributionSdk? SecondAttribution { get; init; }
    public INotificationsManager? Notifications { get; init; }
}
