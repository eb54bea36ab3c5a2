using Brindlecove;

namespace Whiskerline.Game;

/// <summary>Puts the game into a new <see cref="Runtime"/>: its tables, its templates and its two scenes.</summary>
public static class GameSetup
{
    private const string LaunchSceneName = "Launch";

    /// <summary>Registers everything and loads the first scene; the game begins with the next frame.</summary>
    public static void Start()
    {
        SortingLayers.Declare(Sorting.BackToFront);
        Layers.SetUpCollisions();
        FillLibraryHooks();

        Assets.Register(GameConfig.AssetName, () => Tables.Read<GameConfig>("tuning"));
        Assets.Register(PrefabResources.AssetName, ComposeTemplates);
        Assets.RegisterSource(MapReader.Load);

        Scenes.Register(LaunchSceneName, LaunchScene.Compose);
        Scenes.Register(Constains.GAME_SCENE_NAME, GameScene.Compose);
        Initialization.Install();
        Scenes.Load(LaunchSceneName);
    }

    private static void FillLibraryHooks()
    {
        GameHooks.Coins = static () => GamePrefs.Coin;
        GameHooks.ChestKeys = static () => GamePrefs.ChestKeys;
        GameHooks.FindDebugPanel = ObjectUtils.GetSceneObjectOfType<DebugUI>;
        GameHooks.IsBackKeyBlocked = static () => DailyRewardsInterface.Current is { IsOpen: true };
    }

    private static PrefabResources ComposeTemplates() => new()
    {
        levelRootPrefab = LevelRootTemplate.Compose(),
        catGiftLivePrefab = GiftTemplates.ComposeFlyingGift(),
        electricPrefab = ElectricTemplates.ComposeWire(),
        fistPunchFX = MoverTemplates.ComposePunchEffect(),
    };
}
