namespace CorvaneExtra;

/// <summary>
/// The outline of a rounded rectangle, centred on the origin, as a path: 0 is the middle of the top side, and 1 is a
/// whole turn clockwise.
/// </summary>
[Serializable]
public sealed class RoundedRect
{
    /// <summary>Degrees, clockwise.</summary>
    private const float QuarterTurn = -90f;

    // Everything else follows from these three, so a copy or a stored form needs no more.
    [Setting] private Vector2 _c1;
    [Setting] private Vector2 _c2;
    [Setting] private float _rc;

    [NonSerialized] private RoundedRectSegment[]? _segments;

    public RoundedRect()
    {
    }

    /// <inheritdoc cref="Setup"/>
    public RoundedRect(Vector2 c1, Vector2 c2, float rc) => Setup(c1, c2, rc);

    public Vector2 corner1 => _c1;
    public Vector2 corner2 => _c2;

    /// <summary>The corners' radius.</summary>
    public float roundCorner => _rc;

    public float width => MathF.Abs(_c2.X - _c1.X);
    public float height => MathF.Abs(_c2.Y - _c1.Y);
    public float straightWidth => width - 2f * _rc;
    public float straightHeight => height - 2f * _rc;
    public float cornerLength => _rc * MathF.PI / 2f;
    public float circumference => 4f * cornerLength + 2f * straightWidth + 2f * straightHeight;

    /// <summary>The ends of the straight parts, clockwise from the left end of the top side.</summary>
    public Vector2[] cornerPoints
    {
        get
        {
            var (w, h, sw, sh) = (width / 2f, height / 2f, straightWidth / 2f, straightHeight / 2f);
            Vector2[] half = [new(-sw, h), new(sw, h), new(w, sh), new(w, -sh)];
            return [.. half, .. half.Select(point => -point)];
        }
    }

    /// <summary>Sides and corners in turn, from the top side; none for an outline without a length.</summary>
    public RoundedRectSegment[] segments => _segments ??= circumference > 0f ? BuildSegments() : [];

    /// <summary>Takes two opposite corners and a radius, which is limited to half the shorter side.</summary>
    public void Setup(Vector2 c1, Vector2 c2, float rc)
    {
        (_c1, _c2, _segments) = (c1, c2, null);
        _rc = Math.Clamp(rc, 0f, MathF.Min(width, height) / 2f);
    }

    /// <param name="loop">Go on round beyond 0 and 1, instead of stopping there.</param>
    public DirectionalPoint GetPoint(float f, bool loop = false)
    {
        if (segments is not [var top, .., var last])
            return default;

        // The top side begins before 0, so the end of the turn belongs to it.
        f = loop ? Maths.Repeat(f, 1f) : Maths.Clamp01(f);
        if (f >= last.r1)
            f = MathF.Max(f - 1f, top.r0);

        foreach (var segment in segments)
        {
            if (segment.OnSegment(f))
                return segment.PointAt(Maths.InverseLerp(segment.r0, segment.r1, f));
        }

        return default;
    }

    private RoundedRectSegment[] BuildSegments()
    {
        var points = cornerPoints;
        var built = new RoundedRectSegment[points.Length];
        var start = -straightWidth / circumference / 2f;
        for (var i = 0; i < built.Length; i++)
        {
            var (from, to, isStraight) = (points[i], points.GetRepeat(i + 1), i % 2 == 0);
            var end = start + (isStraight ? Vector2.Distance(from, to) : cornerLength) / circumference;
            var pivot = Vector2.CopySign(new Vector2(straightWidth, straightHeight) / 2f, from + to);
            built[i] = new RoundedRectSegment(start, end, from, to, isStraight, isStraight ? default : pivot);
            start = end;
        }

        return built;
    }

    /// <summary>A side, or a quarter circle round a pivot, from v0 at r0 of the outline to v1 at r1.</summary>
    public readonly record struct RoundedRectSegment(
        float r0, float r1, Vector2 v0, Vector2 v1, bool straight, Vector2 pivot)
    {
        public bool OnSegment(float r) => r0 <= r && r < r1;

        internal DirectionalPoint PointAt(float t)
        {
            if (straight)
                return new(Vector2.Lerp(v0, v1, t), v1 - v0);

            var spoke = (v0 - pivot).Rotated(QuarterTurn * t);
            return new(pivot + spoke, spoke.Rotated(QuarterTurn));
        }
    }

    /// <summary>A place on the outline, and the unit direction in which it goes on from there.</summary>
    public readonly record struct DirectionalPoint(Vector2 point, Vector2 direction)
    {
        public Vector2 direction { get; } = direction.Normalized();
    }
}
