namespace Whiskerline.MapTool;

/// <summary>
/// Finds the kinds of thing whose colliders and drawing disagree: every kind that a map can place, each measured as
/// its template composes it (see <see cref="BodyFit"/>).
/// </summary>
public static class BodyCheck
{
    /// <summary>
    /// How far a collider and its drawing may part anywhere: about the thickness of the outline, which a player cannot
    /// tell from the shape itself, and a little for the curves that a few boxes follow.
    /// </summary>
    public const float Margin = 0.25f;

    /// <summary>Each kind, with the fields that place it in a room of its own, nothing touching it.</summary>
    private static readonly (string Kind, string Fields)[] Placed =
    [
        ("cat", ""), ("dog", "canPatrol: false"), ("bulldog", "canPatrol: false"), ("rocket-dog", "canPatrol: false"),
        ("mouse", ""), ("bone", ""), ("ball", ""), ("bomb", ""), ("bomb", "leverID: 1"), ("water-bomb", ""),
        ("cannon", ""), ("iron-cannon", ""), ("vase", ""), ("weights", ""), ("anvil", ""), ("fish-tank", ""),
        ("bonfire", ""), ("barrel", ""), ("pole", ""), ("spring", ""), ("fist", ""), ("skateboard", ""), ("pipe", ""),
        ("cage", ""), ("gift-box", ""), ("platform", "from: [-3, 0], to: [3, 0]"),
        ("bricks", "from: [-3, 0], to: [3, 0]"), ("cushion", "from: [-3, 0], to: [3, 0]"),
        ("plank", "from: [-3, 0], to: [3, 0]"), ("shuttle", "to: [0, -4]"), ("spinner", ""),
    ];

    /// <summary>
    /// Kinds that have no solid collider at all: what they do, they do through areas that notice. A rope and its tack
    /// are the rope maker's, and no whole rope collides with anything.
    /// </summary>
    private static readonly (string Kind, string Fields)[] Bodiless =
    [
        ("door", ""), ("gap-hinge", ""), ("hole", "at: [0, -26]"), ("water-hole", "at: [0, -26]"), ("lever", ""),
        ("saw", ""),
    ];

    private static readonly string[] RopeKinds = ["rope", "tack"];

    /// <summary>
    /// Why a creature parts from its figure by more than the margin: it walks on a capsule, and its head is boxes.
    /// </summary>
    private const string CreatureReason =
        "A creature walks over steps and ledges on its capsule, as wide as the path finder plans for: the round bottom "
        + "leaves the corners of the feet outside, and the round top stands over the back. Boxes follow the head, "
        + "and miss the rounding of its corners and the tips of the ears.";

    /// <summary>
    /// The kinds whose colliders are meant to part from the drawing by more than the margin, with how far at most or
    /// where, and why.
    /// </summary>
    public static readonly Allowance[] Allowances =
    [
        new("cat", $"{CreatureReason} The tail and the whiskers meet nothing, as a player expects of them.")
        {
            Within = 0.4f,
            Unsolid = [Rect.FromMinMax(new(-2.1f, 0.9f), new(-1.05f, 2.5f)), Rect.FromMinMax(new(1.9f, 2f), new(2.4f, 2.7f))],
        },
        new("dog", $"{CreatureReason} The tail meets nothing.")
        {
            Within = 0.48f,
            Unsolid = [Rect.FromMinMax(new(-2.1f, 1.5f), new(-1.45f, 3.1f))],
        },
        new("bulldog", $"{CreatureReason} The stump of a tail meets nothing.")
        {
            Within = 0.78f,
            Unsolid = [Rect.FromMinMax(new(-2.3f, 1.4f), new(-1.5f, 2.45f))],
        },
        new(
            "rocket-dog",
            $"{CreatureReason} The tail meets nothing, nor does the launcher, out of which its rocket comes.")
        {
            Within = 0.48f,
            Unsolid = [Rect.FromMinMax(new(-2.1f, 0.9f), new(-1.45f, 3f)), Rect.FromMinMax(new(1.6f, 0.8f), new(3.1f, 1.7f))],
        },
        new(
            "mouse",
            $"{CreatureReason} The tail meets nothing, nor do the nose, the whiskers and the ball in its paw, which "
            + "stop short of where it throws from.")
        {
            Within = 0.27f,
            Unsolid = [Rect.FromMinMax(new(-1.8f, 0.3f), new(-1f, 1.7f)), Rect.FromMinMax(new(1f, 0.4f), new(2f, 2.4f))],
        },
        new("bomb", "The cap and the wick on top: a rope ties there, and nothing rests on a wick.")
        {
            Unsolid = [Rect.FromMinMax(new(-2f, 1.2f), new(2f, 3f))],
        },
        new("wired bomb", "The cap and the wire on top, as for a bomb.")
        {
            Unsolid = [Rect.FromMinMax(new(-2f, 1.2f), new(2f, 3f))],
        },
        new("water-bomb", "The knot of the balloon, where the rope ties.")
        {
            Unsolid = [Rect.FromMinMax(new(-2f, 1.2f), new(2f, 3f))],
        },
        new("cannon", "The sight on the barrel's back: a thin knob that nothing rests on.")
        {
            Unsolid = [Rect.FromMinMax(new(-1.7f, 2.95f), new(-0.7f, 4f))],
        },
        new("iron-cannon", "The sight on the barrel's back, as for a cannon.")
        {
            Unsolid = [Rect.FromMinMax(new(-1.7f, 2.95f), new(-0.7f, 4f))],
        },
        new("fish-tank", "The water between the glass walls, into which creatures fall and drown.")
        {
            Unsolid = [Rect.FromMinMax(new(-2.95f, 0.6f), new(2.95f, 5f))],
        },
        new("bonfire", "The flames over the logs, which throw a creature off by the heat area, not by a collider.")
        {
            Unsolid = [Rect.FromMinMax(new(-3f, 3.45f), new(3f, 9f))],
        },
        new("fist", "The glove at rest: it strikes only while it punches, and then its punch area is solid.")
        {
            Unsolid = [Rect.FromMinMax(new(0.6f, -2f), new(4f, 2f))],
        },
        new("pipe", "The rim round the mouth, above the tube: what lands in the mouth sinks into it, to be taken.")
        {
            Unsolid = [Rect.FromMinMax(new(-3f, 4f), new(3f, 5f))],
        },
        new("spinner", "The cog over the axle, a cap that what rides the arm passes over as over the rest of it.")
        {
            Unsolid = [Rect.FromMinMax(new(-1f, -1f), new(1f, 1f))],
        },
        new(
            "cage",
            "Every map's swings and landings are made for the cage's one box: its corners stand over the dome of the "
            + "roof, and the ring on top is only for the rope. The bars close in the cage, which is solid as a whole.")
        {
            Within = 0.6f,
            Unsolid = [Rect.FromMinMax(new(-1f, 2.35f), new(1f, 3.1f))],
            Enclosed = Rect.FromMinMax(new(-2.32f, -2.43f), new(2.32f, 1.3f)),
        },
    ];

    /// <summary>The kinds that a map can place, by the names that maps use.</summary>
    public static IEnumerable<string> Kinds =>
        Placed.Concat(Bodiless).Select(entry => entry.Kind).Concat(RopeKinds).Distinct();

    /// <summary>Measures every placed kind, each in a room of its own.</summary>
    public static List<BodyFit> MeasureAll() => [.. Placed.Select(entry => Measure(entry.Kind, entry.Fields))];

    /// <summary>The kinds said to have no body that have a solid collider all the same.</summary>
    public static IEnumerable<string> BodilessWithBodies() => Bodiless.Where(entry =>
    {
        using var play = PlaceAlone(entry.Kind, entry.Kind, entry.Fields);
        return Find(play, entry.Kind).FindAllInChildren<Collider2D>().Exists(collider => !collider.IsTrigger);
    }).Select(entry => entry.Kind);

    /// <summary>How far a fit may reach beyond, either way.</summary>
    public static float Allowed(string name) =>
        Allowances.FirstOrDefault(allowance => allowance.Name == name)?.Within ?? Margin;

    /// <summary>Each way in which a fit reaches beyond what is allowed.</summary>
    public static IEnumerable<string> Complaints(IReadOnlyList<BodyFit> fits)
    {
        foreach (var fit in fits)
        {
            var allowed = Allowed(fit.Name);
            if (fit.ColliderBeyond > allowed)
                yield return $"{fit.Name}: its colliders reach {fit.ColliderBeyond:0.00} beyond its drawing, at "
                    + $"{fit.WorstCollider:0.00}; at most {allowed:0.00} may";
            if (fit.DrawingBeyond > allowed)
                yield return $"{fit.Name}: its drawing reaches {fit.DrawingBeyond:0.00} beyond its colliders, at "
                    + $"{fit.WorstDrawing:0.00}; at most {allowed:0.00} may";
        }
    }

    private static BodyFit Measure(string kind, string fields)
    {
        var name = fields.Contains("leverID") ? $"wired {kind}" : kind;
        using var play = PlaceAlone(kind, name, fields);
        var allowance = Allowances.FirstOrDefault(each => each.Name == name);
        return BodyFit.Of(Find(play, name), allowance?.Unsolid, allowance?.Enclosed);
    }

    /// <summary>A room with the one thing in it, in the middle unless its fields place it.</summary>
    private static Play PlaceAlone(string kind, string name, string fields)
    {
        var at = fields.Contains("at:") ? "" : ", at: [0, 0]";
        var extra = fields.Length > 0 ? $", {fields}" : "";
        return Play.Yaml($"walls: [40, 52]\nobjects: [{{ is: {kind}, name: {name}{at}{extra} }}]");
    }

    private static SceneObject Find(Play play, string name) =>
        play.Root.map.FindAllInChildren<Transform>().Find(found => found.Name == name)?.SceneObject
        ?? throw new InvalidOperationException($"No {name} was placed.");

    /// <summary>
    /// A kind, named as a fit is, that may part from its drawing by up to a distance either way, or whose drawing is
    /// meant to have no collider within an area of its own space, or encloses an area that is solid.
    /// </summary>
    public sealed record Allowance(string Name, string Reason)
    {
        public float? Within { get; init; }

        public Rect[] Unsolid { get; init; } = [];

        public Rect? Enclosed { get; init; }
    }
}
