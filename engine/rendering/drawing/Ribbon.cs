using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Whiskerline.Engine;

/// <summary>
/// Turns a run of screen points into a band with mitred joins and soft edges: a line, a trail or a guide.
/// </summary>
internal sealed class Ribbon(DrawList list)
{
    // A mitre grows without end as the line doubles back.
    private const float LongestMitre = 2f;
    private const float RadiansPerStep = 0.15f;
    private const float HalfPixel = 0.5f;

    private readonly List<Point> _points = [];
    private readonly List<Point> _rounded = [];
    private readonly List<Vector2> _directions = [];

    /// <summary>Where the pieces of the line being drawn are kept, if anywhere.</summary>
    private List<Piece>? _pieces;

    /// <summary>
    /// Adds the next point. The picture repeats each time <paramref name="along"/> passes a whole number.
    /// </summary>
    public void Add(Vector2 position, float width, Color color, float along)
    {
        if (_points.Count == 0 || Vector2.DistanceSquared(_points[^1].Position, position) > 1e-4f)
            _points.Add(new Point(position, Vector2.Zero, MathF.Abs(width) / 2f, color, along));
    }

    /// <summary>
    /// Draws the points added so far and forgets them. A closed band ends with its first point again.
    /// </summary>
    /// <param name="memory">
    /// What this line drew before. While its points stay the same to the bit, its pieces are drawn again as they
    /// were.
    /// </param>
    public void Draw(Picture picture, bool closed = false, bool smooth = false, Memory? memory = null)
    {
        var isStill = memory?.IsStill(_points, picture, closed, smooth) == true;
        if (isStill && memory!.HasPieces)
        {
            foreach (ref readonly var piece in CollectionsMarshal.AsSpan(memory.Pieces))
                DrawPiece(picture, piece);
            _points.Clear();
            return;
        }

        // A line that moves would only be copied in vain: its pieces are kept once it has held still for a frame.
        memory?.Remember(_points, picture, closed, smooth, keepsPieces: isStill);
        _pieces = isStill ? memory!.Pieces : null;

        // Points are read in place, since a list would copy each out whole for every look.
        var points = CollectionsMarshal.AsSpan(smooth && _points.Count > 2 ? RoundCorners() : _points);
        var directions = Directions(points);
        for (var i = 0; i < points.Length && points.Length > 1; i++)
        {
            points[i] = points[i] with { Side = Mitre(directions, i, closed) };
            if (i > 0)
                DrawSegment(picture, points[i - 1], points[i]);
        }

        _points.Clear();
        _pieces = null;
    }

    private List<Point> RoundCorners()
    {
        var points = CollectionsMarshal.AsSpan(_points);
        _rounded.Clear();
        _rounded.Add(points[0]);
        var arriving = Direction(points[0], points[1]);
        for (var i = 1; i < points.Length - 1; i++)
        {
            ref readonly var corner = ref points[i];
            var leaving = Direction(corner, points[i + 1]);
            var turn = Vector2.Dot(arriving, leaving);
            arriving = leaving;
            var steps = (int)(MathF.Acos(Math.Clamp(turn, -1f, 1f)) / RadiansPerStep);
            var from = Point.Lerp(points[i - 1], corner, 0.5f);
            var to = Point.Lerp(corner, points[i + 1], 0.5f);
            for (var step = 0; step <= steps; step++)
            {
                var t = (step + 0.5f) / (steps + 1);
                _rounded.Add(Point.Lerp(Point.Lerp(from, corner, t), Point.Lerp(corner, to, t), t));
            }
        }

        _rounded.Add(points[^1]);
        return _rounded;
    }

    /// <summary>From each point to the next, worked out once for the mitres at both ends.</summary>
    private ReadOnlySpan<Vector2> Directions(ReadOnlySpan<Point> points)
    {
        CollectionsMarshal.SetCount(_directions, Math.Max(points.Length - 1, 0));
        var directions = CollectionsMarshal.AsSpan(_directions);
        for (var i = 0; i < directions.Length; i++)
            directions[i] = Direction(points[i], points[i + 1]);
        return directions;
    }

    /// <param name="directions">Of the segments, one fewer than the points.</param>
    private static Vector2 Mitre(ReadOnlySpan<Vector2> directions, int index, bool closed)
    {
        var last = directions.Length;
        var arriving = index > 0 ? index : closed ? last : 1;
        var leaving = index < last ? index : closed ? 0 : last - 1;
        var before = directions[arriving - 1];
        var after = directions[leaving];

        var sum = before + after;
        var length = sum.Length();
        var tangent = length < 1e-3f ? before : sum / length * MathF.Min(2f / length, LongestMitre);
        return new Vector2(-tangent.Y, tangent.X);
    }

    private static Vector2 Direction(in Point from, in Point to)
    {
        var step = to.Position - from.Position;
        return step / MathF.Max(step.Length(), 1e-6f);
    }

    /// <summary>A picture in an atlas cannot wrap, so the segment is cut wherever a repeat ends.</summary>
    private void DrawSegment(Picture picture, Point from, in Point to)
    {
        var repeat = MathF.Floor(from.Along);
        for (; repeat + 1f < to.Along; repeat++)
        {
            var cut = Point.Lerp(from, to, (repeat + 1f - from.Along) / (to.Along - from.Along));
            DrawPiece(picture, from, cut, repeat);
            from = cut;
        }

        DrawPiece(picture, from, to, repeat);
    }

    private void DrawPiece(Picture picture, in Point from, in Point to, float repeat)
    {
        var piece = new Piece(
            from.Edge(-1f, repeat), from.Edge(1f, repeat), to.Edge(-1f, repeat), to.Edge(1f, repeat), from.Side, to.Side);
        _pieces?.Add(piece);
        DrawPiece(picture, piece);
    }

    private void DrawPiece(Picture picture, in Piece piece)
    {
        list.AddOnScreen(picture, piece.FromRight, piece.ToRight, piece.ToLeft, piece.FromLeft);
        list.AddFringe(picture, piece.FromLeft, piece.ToLeft, piece.FromSide, piece.ToSide);
        list.AddFringe(picture, piece.FromRight, piece.ToRight, -piece.FromSide, -piece.ToSide);
    }

    /// <summary>
    /// A line's points as they were added, and the pieces that were drawn for them. A rope that hangs still is drawn
    /// from the same points frame after frame.
    /// </summary>
    internal sealed class Memory
    {
        private readonly List<Point> _points = [];
        private Picture? _picture;
        private bool _closed;
        private bool _smooth;

        internal List<Piece> Pieces { get; } = [];

        /// <summary>Whether <see cref="Pieces"/> were drawn for the points that are remembered.</summary>
        internal bool HasPieces { get; private set; }

        /// <summary>Whether the line is to be drawn as the last time, to the bit.</summary>
        internal bool IsStill(List<Point> points, Picture picture, bool closed, bool smooth) =>
            picture == _picture && closed == _closed && smooth == _smooth
            && MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(points))
                .SequenceEqual(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(_points)));

        internal void Remember(List<Point> points, Picture picture, bool closed, bool smooth, bool keepsPieces)
        {
            if (!keepsPieces)
            {
                _points.Clear();
                _points.AddRange(points);
                (_picture, _closed, _smooth) = (picture, closed, smooth);
            }

            Pieces.Clear();
            HasPieces = keepsPieces;
        }
    }

    /// <summary>A stretch of the band between two cuts: its solid part's corners, and its edges' outward steps.</summary>
    internal readonly record struct Piece(
        Vertex FromRight, Vertex FromLeft, Vertex ToRight, Vertex ToLeft, Vector2 FromSide, Vector2 ToSide);

    internal readonly record struct Point(Vector2 Position, Vector2 Side, float HalfWidth, Color Color, float Along)
    {
        // This and Edge run several times for each point of a line.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static Point Lerp(in Point a, in Point b, float t) => new(
            Vector2.Lerp(a.Position, b.Position, t),
            Vector2.Lerp(a.Side, b.Side, t),
            float.Lerp(a.HalfWidth, b.HalfWidth, t),
            Color.LerpUnclamped(a.Color, b.Color, t),
            float.Lerp(a.Along, b.Along, t));

        /// <summary>
        /// Where the solid part ends on the left (1) or the right (-1). Under a pixel wide, it fades instead.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Vertex Edge(float side, float repeat) => new(
            Position + Side * (side * MathF.Max(HalfWidth - HalfPixel, 0f)),
            new Vector2(Along - repeat, (side + 1f) / 2f),
            Color.WithAlpha(Color.A * MathF.Min(HalfWidth / HalfPixel, 1f)));
    }
}
