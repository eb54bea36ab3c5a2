using Whiskerline.Game;

namespace Whiskerline.Desktop;

/// <summary>Stands in for the game-analytics SDK, and notes that it was started.</summary>
internal sealed class LocalGameAnalytics(EventJournal journal) : IGameAnalyticsSdk
{
    public void Initialize() => journal.Append("game-analytics", "start");
}
