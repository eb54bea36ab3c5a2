using System.Runtime.InteropServices;

namespace Whiskerline.Engine;

/// <summary>Draws a band through a list of points, plain or with a picture running along it.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector3> Points { get; set; } = [];

    /// <summary>Whether the points are in the world rather than in the object's own space.</summary>
    public bool InWorldSpace { get; set; }

    public bool Loop { get; set; }

    /// <summary>Rounds the corners off, for something limp such as a rope.</summary>
    public bool Smooth { get; set; }

    /// <summary>World units, whatever the object's scale.</summary>
    public float Width { get; set; } = 1f;

    /// <summary>The colour from the first point to the last.</summary>
    public Gradient Gradient { get; set; } = new();

    /// <summary>
    /// Runs along the line from left to right. It repeats at its own proportions, unless told how often.
    /// </summary>
    public Sprite? Sprite { get; set; }

    /// <summary>
    /// Names the property that counts the picture's repeats. They are shared out evenly between the points, so the
    /// pattern sticks to a line that stretches.
    /// </summary>
    public string? RepeatsProperty { get; set; }

    /// <summary>Repeats of the picture for each one counted by <see cref="RepeatsProperty"/>.</summary>
    public float RepeatsFactor { get; set; } = 1f;

    private readonly Ribbon.Memory _drawn = new();

    public override Bounds Bounds
    {
        get
        {
            if (Points.Count == 0)
                return base.Bounds;

            var bounds = new Bounds(WorldPoint(0), Vector3.Zero);
            for (var i = 1; i < Points.Count; i++)
                bounds = bounds.Union(WorldPoint(i));
            return new Bounds(bounds.Center, bounds.Size + new Vector3(Width, Width, 0f));
        }
    }

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    protected internal override void Draw(DrawList list)
    {
        var width = Width * list.PixelsPerUnit;
        if (Points.Count < 2 || width <= 0f)
            return;

        if (InWorldSpace)
            list.SetSpace(Matrix4x4.Identity);

        var segments = Loop ? Points.Count : Points.Count - 1;
        var repeats = RepeatsProperty is null ? 0f : GetProperty(RepeatsProperty) * RepeatsFactor;
        var repeatsPerPixel = Sprite is null ? 0f : Sprite.Size.Y / (Sprite.Size.X * MathF.Max(width, 1f));
        var points = CollectionsMarshal.AsSpan(Points);
        var previous = list.ToScreen(points[0], out _);
        var length = 0f;
        for (var i = 0; i <= segments; i++)
        {
            // A loop ends where it began.
            var point = list.ToScreen(points[i < points.Length ? i : 0], out var pixelsPerUnit);
            var fraction = (float)i / segments;
            float along;
            if (repeats > 0f)
            {
                along = repeats * fraction;
            }
            else
            {
                length += Vector2.Distance(previous, point);
                previous = point;
                along = length * repeatsPerPixel;
            }

            list.Ribbon.Add(point, Width * pixelsPerUnit, Gradient.Evaluate(fraction), along);
        }

        list.Ribbon.Draw(Sprite ?? Sprite.White, Loop, Smooth, _drawn);
    }

    private Vector3 WorldPoint(int index) => InWorldSpace ? Points[index] : Transform.TransformPoint(Points[index]);
}
