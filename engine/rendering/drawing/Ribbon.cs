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

    /// <summary>
    /// The cosine of a turn well short of a step, below which a corner surely takes no step, and so needs no angle.
    /// </summary>
    private static readonly float NoStepTurn = MathF.Cos(RadiansPerStep * 0.9f);

    private readonly List<Point> _points = [];
    private readonly List<Point> _rounded = [];
    private readonly List<Vector2> _directions = [];
    private readonly List<Cross> _crosses = [];

    /// <summary>Where the pieces of the line being drawn are kept, if anywhere.</summary>
    private List<Piece>? _pieces;

    /// <summary>
    /// Adds the next point. The picture repeats each time <paramref name="along"/> passes a whole number.
    /// </summary>
    public void Add(Vector2 position, float width, Color color, float along)
    {
        var points = CollectionsMarshal.AsSpan(_points);
        if (points.IsEmpty || Maths.SquaredLength(points[^1].Position - position) > 1e-4f)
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
                DrawPiece(picture, piece.From, piece.To, piece.Repeat);
            _points.Clear();
            return;
        }

        // A line that moves would only be copied in vain: its pieces are kept once it has held still for a frame.
        memory?.Remember(_points, picture, closed, smooth, keepsPieces: isStill);
        _pieces = isStill ? memory!.Pieces : null;

        // Points are read in place, since a list would copy each out whole for every look.
        var points = CollectionsMarshal.AsSpan(smooth && _points.Count > 2 ? RoundCorners() : _points);
        var directions = Directions(points);
        CollectionsMarshal.SetCount(_crosses, points.Length);
        var crosses = CollectionsMarshal.AsSpan(_crosses);
        // Every point's cross is found before any is drawn: these sums do not wait on one another, so they overlap.
        for (var i = 0; i < points.Length && points.Length > 1; i++)
        {
            points[i] = points[i] with { Side = Mitre(directions, i, closed) };
            crosses[i] = new Cross(points[i]);
        }

        for (var i = 1; i < points.Length; i++)
            DrawSegment(picture, points[i - 1], crosses[i - 1], points[i], crosses[i]);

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
            var turn = Maths.Dot(arriving, leaving);
            arriving = leaving;
            var steps = turn >= NoStepTurn ? 0 : (int)(MathF.Acos(Math.Clamp(turn, -1f, 1f)) / RadiansPerStep);
            var from = Point.LerpAlong(points[i - 1], corner, 0.5f);
            var to = Point.LerpAlong(corner, points[i + 1], 0.5f);
            for (var step = 0; step <= steps; step++)
            {
                var t = (step + 0.5f) / (steps + 1);
                _rounded.Add(Point.LerpAlong(Point.LerpAlong(from, corner, t), Point.LerpAlong(corner, to, t), t));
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
        var length = MathF.Sqrt(Maths.SquaredLength(sum));
        var tangent = length < 1e-3f ? before : sum / length * MathF.Min(2f / length, LongestMitre);
        return new Vector2(-tangent.Y, tangent.X);
    }

    private static Vector2 Direction(in Point from, in Point to)
    {
        var step = to.Position - from.Position;
        return step / MathF.Max(MathF.Sqrt(Maths.SquaredLength(step)), 1e-6f);
    }

    /// <summary>A picture in an atlas cannot wrap, so the segment is cut wherever a repeat ends.</summary>
    private void DrawSegment(Picture picture, in Point from, in Cross fromCross, in Point to, in Cross toCross)
    {
        var repeat = MathF.Floor(from.Along);
        if (repeat + 1f >= to.Along)
        {
            AddPiece(picture, fromCross, toCross, repeat);
            return;
        }

        var (start, startCross) = (from, fromCross);
        for (; repeat + 1f < to.Along; repeat++)
        {
            var cut = Point.Lerp(start, to, (repeat + 1f - start.Along) / (to.Along - start.Along));
            var cutCross = new Cross(cut);
            AddPiece(picture, startCross, cutCross, repeat);
            (start, startCross) = (cut, cutCross);
        }

        AddPiece(picture, startCross, toCross, repeat);
    }

    private void AddPiece(Picture picture, in Cross from, in Cross to, float repeat)
    {
        _pieces?.Add(new Piece(from, to, repeat));
        DrawPiece(picture, from, to, repeat);
    }

    /// <summary>The solid part from right to left, then the fringes on the left and the right.</summary>
    private void DrawPiece(Picture picture, in Cross from, in Cross to, float repeat)
    {
        // The picture runs along the band from its right edge (0) to its left (1).
        var fromUv = (Right: new Vector2(from.Along - repeat, 0f), Left: new Vector2(from.Along - repeat, 1f));
        var toUv = (Right: new Vector2(to.Along - repeat, 0f), Left: new Vector2(to.Along - repeat, 1f));

        // Corners are written where the list keeps them, since a band has many.
        var quads = list.NextQuads(3);
        quads[0] = new Vertex(from.Right, fromUv.Right, from.Color);
        quads[1] = new Vertex(to.Right, toUv.Right, to.Color);
        quads[2] = new Vertex(to.Left, toUv.Left, to.Color);
        quads[3] = new Vertex(from.Left, fromUv.Left, from.Color);

        quads[4] = quads[3];
        quads[5] = quads[2];
        quads[6] = new Vertex(to.OuterLeft, toUv.Left, to.Color.WithAlpha(0f));
        quads[7] = new Vertex(from.OuterLeft, fromUv.Left, from.Color.WithAlpha(0f));

        quads[8] = quads[0];
        quads[9] = quads[1];
        quads[10] = new Vertex(to.OuterRight, toUv.Right, to.Color.WithAlpha(0f));
        quads[11] = new Vertex(from.OuterRight, fromUv.Right, from.Color.WithAlpha(0f));
        list.AddNextPiece(picture);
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

    /// <summary>A stretch of the band between two cuts, which shows the picture's repeat that starts at its floor.</summary>
    internal readonly struct Piece(in Cross from, in Cross to, float repeat)
    {
        // Fields, to be read in place.
        public readonly Cross From = from;
        public readonly Cross To = to;
        public readonly float Repeat = repeat;
    }

    /// <summary>
    /// Where the band crosses one of its points: the solid part's edges and the fringes' outer edges, in pixels. Each
    /// point ends one piece and starts the next, so this is worked out once for both.
    /// </summary>
    internal readonly struct Cross
    {
        public readonly Vector2 OuterRight;
        public readonly Vector2 Right;
        public readonly Vector2 Left;
        public readonly Vector2 OuterLeft;

        /// <summary>Of the solid part; under a pixel wide, it fades instead.</summary>
        public readonly Color Color;

        public readonly float Along;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Cross(in Point point)
        {
            var reach = MathF.Max(point.HalfWidth - HalfPixel, 0f);
            Right = point.Position + point.Side * (-1f * reach);
            Left = point.Position + point.Side * (1f * reach);
            OuterRight = Right + -point.Side;
            OuterLeft = Left + point.Side;
            Color = point.Color.WithAlpha(point.Color.A * MathF.Min(point.HalfWidth / HalfPixel, 1f));
            Along = point.Along;
        }
    }

    internal readonly record struct Point(Vector2 Position, Vector2 Side, float HalfWidth, Color Color, float Along)
    {
        // This and LerpAlong run several times for each point of a line.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static Point Lerp(in Point a, in Point b, float t) =>
            LerpAlong(a, b, t) with { Side = Vector2.Lerp(a.Side, b.Side, t) };

        /// <summary>Blends all but the sides, for points whose sides are yet to be worked out.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static Point LerpAlong(in Point a, in Point b, float t) => new(
            Vector2.Lerp(a.Position, b.Position, t),
            Vector2.Zero,
            float.Lerp(a.HalfWidth, b.HalfWidth, t),
            Color.LerpUnclamped(a.Color, b.Color, t),
            float.Lerp(a.Along, b.Along, t));
    }
}
