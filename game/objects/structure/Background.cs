/*
 * Looks up the backdrop picture, three tints and a head picture by the level's index when the
 * object spawns, so an EnvironmentController must already be current.
 */
namespace Whiskerline.Game;

/// <summary>Dresses the room behind a level for the level's place in its series.</summary>
public sealed class Background : LevelObject
{
    public SpriteRenderer sr = null!;
    public SpriteRenderer mid = null!;
    public SpriteRenderer top = null!;
    public SpriteRenderer bottom = null!;
    public SpriteRenderer head = null!;

    public override void OnSpawned()
    {
        var environment = EnvironmentController.Current!;
        var entry = environment.resources.GetBackground(levelRoot.levelIndex);
        sr.Sprite = entry.background;
        (mid.Color, top.Color, bottom.Color) = (entry.midColor, entry.topColor, entry.bottomColor);
        head.Sprite = environment.headResources.GetHeadBackground(levelRoot.levelIndex);
        // The head has its picture for this level by now, but stays hidden until something
        // activates it.
        head.SceneObject.SetActive(false);
    }
}
