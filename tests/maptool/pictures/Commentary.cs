/*
 * Words the differences between a level's objects and ropes as they are now and as the last call
 * to News saw them. Each call finds what is present, reports what has gone, compares the rest with
 * the remembered states and then remembers the new ones. An object seen for the first time is only
 * remembered, so the first call gives no news and sets the baseline. A change that comes and goes
 * between two calls is missed.
 */
namespace Whiskerline.MapTool;

/// <summary>Tells in words what happens in a level, frame by frame, as it is played.</summary>
public sealed class Commentary(Play play)
{
    private const float MovingSpeed = 0.5f;

    /// <summary>The flags that tell what has become of an object.</summary>
    private static readonly string[] Flags =
    [
        "isCaged", "isGrounded", "isRolledOn", "isDroppedOn", "isStunned", "isShocked", "isSpringed", "isSkateboarding",
        "isPiping", "isEating", "isDrowned", "isDead", "isFired", "hasMetDoor", "isPlayingBall", "isActivated",
        "isStatic", "isShootingRocket",
    ];

    private readonly Dictionary<Component, (string State, Vector2 Place)> _known = [];

    /// <summary>What has changed since the last call.</summary>
    public List<string> News()
    {
        List<string> news = [];
        var present = play.Root.FindAllInChildren<Component>()
            .FindAll(each => each is (LevelObject and not LevelMap) or Rope);
        foreach (var gone in _known.Keys.Except(present).ToList())
        {
            _known.Remove(gone, out var last);
            if (gone is not Rope)
                news.Add($"{gone.Name} gone at {last.Place:0.#}");
        }

        foreach (var each in present)
        {
            var state = StateOf(each);
            var place = (each.FindInChildren<Body2D>()?.Transform ?? each.Transform).Position.XY();
            if (_known.TryGetValue(each, out var before) && before.State != state)
                news.Add(each is Rope ? $"CUT {each.Name}" : $"{each.Name} at {place:0.#}: {state}");
            // Stored even when the state is unchanged, so that a later "gone" line gives the
            // newest place.
            _known[each] = (state, place);
        }

        return news;
    }

    private static string StateOf(Component component)
    {
        if (component is Rope rope)
            return $"{rope.isSubCut}";

        // Flags are public properties looked up by name, and a type that lacks one skips it
        // silently, so renaming a property drops its word without an error.
        var words = Flags.Where(flag => component.GetType().GetProperty(flag)?.GetValue(component) is true).ToList();
        if (component is GuardDog { targetMono: { } target })
            words.Add($"after {target.Name}");
        // Sideways motion is tested first: a velocity of (0.6, -5) reads "going right", not "going
        // down".
        if (component.FindInChildren<Body2D>() is { Simulated: true } body)
            words.Add(MathF.Abs(body.Velocity.X) > MovingSpeed ? body.Velocity.X < 0f ? "going left" : "going right"
                : body.Velocity.Y < -MovingSpeed ? "going down"
                : body.Velocity.Y > MovingSpeed ? "going up"
                : "still");
        return string.Join(", ", words);
    }
}
