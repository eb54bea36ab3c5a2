/*
 * Hands out the game's shared templates through Instance, which loads the asset by name when first
 * asked.
 */
namespace Whiskerline.Game;

/// <summary>The templates that are cloned while the game runs.</summary>
public sealed class PrefabResources : Asset
{
    public const string AssetName = "PrefabResources";

    private static PrefabResources? _instance;

    public LevelRoot levelRootPrefab = null!;
    public CatGiftLive catGiftLivePrefab = null!;
    public Electric electricPrefab = null!;
    public SceneObject fistPunchFX = null!;

    /// <summary>
    /// A cached asset that is no longer alive counts as missing and is loaded again.
    /// </summary>
    public static PrefabResources Instance =>
        _instance = _instance.IfAlive() ?? Assets.Load<PrefabResources>(AssetName)!;
}
