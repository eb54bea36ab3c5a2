namespace Whiskerline.Game;

/// <summary>The game-analytics SDK, which reads its own settings and only needs starting.</summary>
public interface IGameAnalyticsSdk
{
    void Initialize();
}
