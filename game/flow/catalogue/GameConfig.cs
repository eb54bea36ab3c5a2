namespace Whiskerline.Game;

/// <summary>The numbers by which level play and the meta game are tuned.</summary>
public sealed class GameConfig : Asset
{
    public const string AssetName = "GameConfig";

    private static GameConfig? _instance;

    /// <summary>Level numbers, from 1 and in either series, that carry a secret cat.</summary>
    public List<int> secretCatLevels = [];

    public int fakeCount = 10;

    /// <summary>Divides the delay between the rows of the achievement list as they appear.</summary>
    public int speed = 3;

    public CoinRewardLevel[] coinRewards = [];
    public CoinRewardLevel[] coinRewardHards = [];

    /// <summary>Wins between two requests for a rating, by how often it has been asked for.</summary>
    public int[] rateConfigs = [];

    public int hardModeLevelUnlock;

    /// <summary>Normal map numbers that are left out of replays.</summary>
    public int[] skipLevelRepeats = [];

    public int winningGiftAddingPercent = 50;
    public int winningGiftCatPercent = 50;

    public static GameConfig Instance => _instance = _instance.IfAlive() ?? Assets.Load<GameConfig>(AssetName)!;

    public bool GetHasSecretCat(int lvlIndex) => secretCatLevels.Contains(lvlIndex + 1);
}
