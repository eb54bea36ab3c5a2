/*
 * Builds the template of a level's root in one pass: children first, then a single LevelRoot that
 * holds references to their components. The rays and both fountains hang under the celebration
 * child, so moving that one moves them all.
 */
namespace Whiskerline.Game;

/// <summary>What every level has besides its map: the swipe cutter, the walkers' map and the celebration.</summary>
public static class LevelRootTemplate
{
    public static LevelRoot Compose()
    {
        var root = SceneObject.CreateTemplate("Level");
        var navigation = root.CreateChild("Navigation").Hidden();

        // The level root moves this to the door that a cat goes into.
        var celebration = root.CreateChild("Celebration");
        // One order below the door's inside picture, so the rays come out from behind the doorway.
        var halo = celebration.Picture("ui/rays", Sorting.BehindDoor - 1, at: new(0f, 4f));
        halo.Color = Theme.Yellow;

        return root.Add(new LevelRoot
        {
            slicer = SlicerTemplate.Compose(root),
            navigationMap = navigation.Add(new NavigationMap { WalkerSize = CreatureTemplates.WalkerSize }),
            catInDoorFXs =
            [
                Fountain(celebration, "confetti", count: 60, Effects.Party),
                Fountain(celebration, "heart", count: 10, Theme.Red),
            ],
            tweenAnimation = halo.SceneObject.Add(new TweenAnimation
            {
                From = Vector3.Zero,
                To = new(0.8f),
                Duration = 0.6f,
                Ease = Ease.OutBack,
            }),
        });
    }

    /// <summary>
    /// Keeps the 0.1 second duration, drag and fade from Burst, and replaces its shape, speed,
    /// gravity and lifetime.
    /// </summary>
    private static ParticleSystem Fountain(SceneObject parent, string art, int count, params Color[] colors)
    {
        var fountain = parent.Burst(art, count, colors);
        fountain.Transform.LocalPosition = new(0f, 6f, 0f);
        // The celebration child is active from the start, so without this the burst would go off
        // on enabling.
        fountain.PlayOnEnable = false;
        (fountain.Shape, fountain.Speed) = (EmitterShape.Cone(100f, radius: 1f), (14f, 38f));
        (fountain.Gravity, fountain.Lifetime) = (22f, (1.1f, 1.6f));
        return fountain;
    }
}
