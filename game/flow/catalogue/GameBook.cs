using Util = Glimmerdeep.Utility.Util;

namespace Whiskerline.Game;

/// <summary>The level catalogue: turns the index of a level into a map, and loads that map by its key.</summary>
public sealed class GameBook : Asset
{
    public int countLevelNormal;
    public int countLevelHard;

    /// <summary>The first level's map, preloaded behind the loading screen.</summary>
    public LevelMap? levelFromLoading;

    public static IReadOnlyList<Level> AllAssetLevels => AssetUtils.FindAllAssets<Level>();

    /// <summary>Past the last map the series goes round again in order, without the maps left out of replays.</summary>
    public async Task<SceneObject?> GetLevel(int lvlIndex)
    {
        var numbers = Enumerable.Range(1, countLevelNormal).ToList();
        if (lvlIndex >= countLevelNormal)
            numbers.RemoveAll(number => Util.Exists(GameConfig.Instance.skipLevelRepeats, number));
        if (numbers.Count == 0)
            throw new ContentException("There is no map to play: every one is left out of replays.");

        return await LazyAddressable.LoadAddressable<SceneObject>($"normal_{numbers.GetRepeat(lvlIndex)}");
    }

    public Task<SceneObject?> GetHardLevel(int lvlIndex) =>
        LazyAddressable.LoadAddressable<SceneObject>(
            $"hard_{Enumerable.Range(1, countLevelHard).ToList().GetRepeat(lvlIndex)}");
}
