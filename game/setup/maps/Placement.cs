namespace Whiskerline.Game;

/// <summary>
/// One entry of a map's list of objects, while its template is being composed. The fields that every kind has are
/// already applied to <see cref="Root"/>; those that the template does not read go to the component it returns.
/// </summary>
public sealed class Placement
{
    internal Placement(MapReader map, SceneObject parent, string kind, DataNode fields)
    {
        Map = map;
        Fields = fields;
        Root = parent.CreateChild(fields.Get("name", kind), fields.Get("at", Vector2.Zero));
        Root.Transform.Turn(fields.Get("angle", 0f));
        if (fields.Get("mirrored", false))
            Root.Transform.LocalScale = new(-1f, 1f, 1f);
    }

    public MapReader Map { get; }

    public DataNode Fields { get; }

    /// <summary>The object that the template fills.</summary>
    public SceneObject Root { get; }

    /// <summary>Where the map put it.</summary>
    public Vector2 At => Root.Transform.Position.XY();

    /// <summary>The body that a rope ties to; the root's own unless the template names another.</summary>
    public Body2D? TieBody
    {
        get => field ?? Root.Get<Body2D>();
        set;
    }

    /// <summary>Where a rope ties, in the frame of <see cref="TieBody"/>.</summary>
    public Vector2 TiePoint { get; set; }

    /// <summary>Told of each rope that is tied to the object, and of the body at that rope's other end.</summary>
    public Action<Rope, Body2D?>? Tied { get; set; }

    /// <summary>Reads a field that must be a number above 0.</summary>
    public float Positive(string field, float fallback) =>
        Fields.Get(field, fallback) is > 0f and var value
            ? value
            : throw Fields[field].Error("expected a number above 0.");
}
