namespace Whiskerline.Game;

/// <summary>The templates that are cloned while the game runs.</summary>
public sealed class PrefabResources : Asset
{
    public const string AssetName = "PrefabResources";

    private static PrefabResources? _instance;

    public LevelRoot levelRootPrefab = null!;
    // WIRE: public CatGiftLive catGiftLivePrefab; public Electric electricPrefab; public SceneObject fistPunchFX; (set in GameSetup)

    public static PrefabResources Instance =>
        _instance = _instance.IfAlive() ?? Assets.Load<PrefabResources>(AssetName)!;
}
