using System.Runtime.CompilerServices;

namespace Whiskerline.Engine;

/// <summary>
/// One frame as coloured, textured quads in screen pixels, back to front. Renderers add to it in their own space;
/// whoever shows the frame reads it before the next one reuses the buffers.
/// </summary>
public sealed partial class DrawList : IQuadSink
{
    private const float LeastSlope = 0.001f;
    private const float AlmostOne = 0.9999f;

    private static readonly Rect WholePicture = new(0, 0, 1, 1);

    private Vertex[] _vertices = new Vertex[4096];
    private DrawCommand[] _commands = new DrawCommand[256];
    private int _quadCount;
    private int _commandCount;
    private Matrix4x4 _worldToScreen = Matrix4x4.Identity;
    private Matrix3x2 _localToScreen = Matrix3x2.Identity;
    private Matrix4x4 _projection = Matrix4x4.Identity;
    private bool _isPerspective;

    /// <summary>
    /// The corners of the clip, or else of the screen; and the changes of clip so far and at the last command's last
    /// quad.
    /// </summary>
    private (Vector2 Min, Vector2 Max) _seenArea;
    private int _clipChanges;
    private int _clipChangesAtLastCommand = -1;

    public DrawList() => Ribbon = new Ribbon(this);

    /// <summary>The screen's size in pixels.</summary>
    public Vector2 Size
    {
        get;
        private set
        {
            field = value;
            FindSeenArea();
        }
    }

    public Color Background { get; internal set; } = Color.Black;

    /// <summary>Four for each quad, in order round it.</summary>
    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, _quadCount * 4);

    public ReadOnlySpan<DrawCommand> Commands => _commands.AsSpan(0, _commandCount);

    /// <summary>The camera being drawn; none for overlays, whose world is the screen itself.</summary>
    public Camera? Camera { get; private set; }

    /// <summary>Confines what is added from now on to a part of the screen, in pixels.</summary>
    public Rect? Clip
    {
        get;
        set
        {
            // Every quad is held against the clip, and asks whether the last command's clip is the same.
            if (value != field)
                _clipChanges++;
            field = value;
            FindSeenArea();
        }
    }

    /// <summary>Screen pixels to one unit of the world; in perspective, at a distance of 1.</summary>
    public float PixelsPerUnit { get; private set; } = 1f;

    internal Ribbon Ribbon { get; }

    internal int QuadCount => _quadCount;

    /// <summary>Chooses the space of the positions that are added from now on.</summary>
    public void SetSpace(in Matrix4x4 localToWorld)
    {
        // Only x and y are kept and nothing is inverted, so a mirrored or flattened space draws like any other.
        var m = localToWorld * _worldToScreen;
        _localToScreen = new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        if (_isPerspective)
            _projection = m;
    }

    public Vector2 ToScreen(Vector2 point) =>
        _isPerspective ? ToScreen(point.WithZ(0f), out _) : Vector2.Transform(point, _localToScreen);

    /// <summary>Not a number for a point too near a perspective camera, which drops the quads that use it.</summary>
    /// <param name="pixelsPerUnit">How large one unit of the world looks there.</param>
    public Vector2 ToScreen(Vector3 point, out float pixelsPerUnit)
    {
        pixelsPerUnit = PixelsPerUnit;
        if (!_isPerspective)
            return Vector2.Transform(point.AsVector2(), _localToScreen);

        var seen = Vector4.Transform(point, _projection);
        var shrink = seen.W >= Camera!.NearClip ? 1f / seen.W : float.NaN;
        pixelsPerUnit *= shrink;
        return seen.AsVector2() * shrink;
    }

    /// <summary>Adds a sprite at its size in world units, with its pivot at the origin of a placement.</summary>
    public void AddSprite(Sprite sprite, in Matrix3x2 placement, Color color)
    {
        if (_isPerspective)
        {
            AddInPerspective(sprite, sprite.LocalArea, WholePicture, color, placement);
            return;
        }

        var (a, b, c, d) = Corners(sprite.LocalArea, WholePicture, color, placement * _localToScreen);
        AddOnScreen(sprite, a, b, c, d);
    }

    public void AddQuad(Picture picture, Rect area, Color color) => AddQuad(picture, area, WholePicture, color);

    public void AddQuad(Picture picture, Rect area, Rect uv, Color color)
    {
        if (_isPerspective)
        {
            AddInPerspective(picture, area, uv, color, Matrix3x2.Identity);
            return;
        }

        var (a, b, c, d) = Corners(area, uv, color, _localToScreen);
        AddOnScreen(picture, a, b, c, d);
        if (picture is not Sprite || MathF.Abs(_localToScreen.M12) <= MathF.Abs(_localToScreen.M11) * LeastSlope)
            return;

        // A tilted picture that reaches its own edge, such as a plank, would show steps there.
        var right = Vector2.Normalize(b.Position - a.Position);
        var up = Vector2.Normalize(d.Position - a.Position);
        if (uv.YMin <= 0f)
            AddFringe(picture, a, b, -up, -up);
        if (uv.YMax >= AlmostOne)
            AddFringe(picture, d, c, up, up);
        if (uv.XMin <= 0f)
            AddFringe(picture, a, d, -right, -right);
        if (uv.XMax >= AlmostOne)
            AddFringe(picture, b, c, right, right);
    }

    /// <summary>Adds a quad from its corners in order, either way round.</summary>
    public void AddQuad(Picture picture, Vertex a, Vertex b, Vertex c, Vertex d)
    {
        a.Position = ToScreen(a.Position);
        b.Position = ToScreen(b.Position);
        c.Position = ToScreen(c.Position);
        d.Position = ToScreen(d.Position);
        AddOnScreen(picture, a, b, c, d);
    }

    public void AddTriangle(Picture picture, Vertex a, Vertex b, Vertex c) => AddQuad(picture, a, b, c, c);

    internal void Clear(Vector2 size)
    {
        Size = size;
        Background = Color.Black;
        _quadCount = 0;
        _commandCount = 0;
        _layersInUse = 0;
    }

    internal void SetCamera(Camera? camera)
    {
        Camera = camera;
        _worldToScreen = camera?.WorldToScreenMatrix ?? Matrix4x4.Identity;
        PixelsPerUnit = camera?.PixelsPerUnit ?? 1f;
        _isPerspective = camera is { IsOrthographic: false };
        _meshLayer = null;
    }

    /// <summary>Multiplies the colour of the quads from one on.</summary>
    internal void Tint(int firstQuad, Color color)
    {
        foreach (ref var vertex in _vertices.AsSpan((firstQuad * 4)..(_quadCount * 4)))
            vertex.Color *= color;
    }

    internal void AddOnScreen(Picture picture, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        if (Append(picture, a, b, c, d))
            Measure(picture, a, b, c, d);
    }

    /// <summary>
    /// Adds quads of one picture, four corners each, as <see cref="AddOnScreen(Picture, in Vertex, in Vertex, in
    /// Vertex, in Vertex)"/> would one by one: the same are kept, in the same commands, as sharp.
    /// </summary>
    internal void AddOnScreen(Picture picture, ReadOnlySpan<Vertex> quads)
    {
        MakeRoom(quads.Length / 4);
        var seen = 0;
        var scale = 0f;
        for (var i = 0; i < quads.Length; i += 4)
        {
            var corners = quads.Slice(i, 4);
            if (!IsSeen(corners[0], corners[1], corners[2], corners[3]))
                continue;

            corners.CopyTo(_vertices.AsSpan((_quadCount + seen) * 4, 4));
            seen++;
            // Scales are never below zero, and the largest is the same whichever order they are taken in.
            if (IsMeasured(picture, corners[0], corners[1], corners[2]))
                scale = MathF.Max(scale, ScaleOf(picture, corners[0], corners[1], corners[3]));
        }

        if (seen == 0)
            return;

        Count(picture, seen);
        ref var command = ref _commands[_commandCount - 1];
        command.Scale = MathF.Max(command.Scale, scale);
    }

    /// <summary>
    /// Room for the next quads' corners, which <see cref="AddNextPiece"/> then adds.
    /// A band has many quads, and writing them in place spares copying each one's corners out and back in.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal Span<Vertex> NextQuads(int count)
    {
        MakeRoom(count);
        return _vertices.AsSpan(_quadCount * 4, count * 4);
    }

    /// <summary>
    /// Adds the three quads written into <see cref="NextQuads"/> for a piece of a band, as if one by one: its solid
    /// part, then the fringes of its edges, each starting with the solid part's two corners on that edge and ending
    /// with clear ones further out. A fringe's outer corners repeat the inner ones' place in the picture, so it says
    /// nothing of how sharp that must be.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void AddNextPiece(Picture picture)
    {
        var quads = _vertices.AsSpan(_quadCount * 4, 12);

        // The fringes show no more than the solid part's corners do, so the three are all clear or none are.
        if (quads[0].Color.A <= 0f && quads[1].Color.A <= 0f && quads[2].Color.A <= 0f && quads[3].Color.A <= 0f)
            return;

        var isSolidSeen = IsInSight(quads[0].Position, quads[1].Position, quads[2].Position, quads[3].Position);
        var seen = isSolidSeen ? 1 : 0;

        for (var fringe = 4; fringe < 12; fringe += 4)
        {
            var corners = quads.Slice(fringe, 4);
            if (!IsInSight(corners[0].Position, corners[1].Position, corners[2].Position, corners[3].Position))
                continue;

            // A quad that is not seen leaves its room to the next.
            if (fringe != seen * 4)
                corners.CopyTo(quads.Slice(seen * 4, 4));
            seen++;
        }

        if (seen == 0)
            return;

        Count(picture, seen);
        if (isSolidSeen)
            Measure(picture, quads[0], quads[1], quads[2], quads[3]);
    }

    /// <summary>Softens an edge on the screen by fading it out over the given steps outwards.</summary>
    internal void AddFringe(Picture picture, in Vertex from, in Vertex to, Vector2 fromOutward, Vector2 toOutward)
    {
        // Its outer corners repeat the inner ones' place in the picture, so it says nothing of how sharp that must be.
        Append(
            picture,
            from,
            to,
            new Vertex(to.Position + toOutward, to.Uv, to.Color.WithAlpha(0f)),
            new Vertex(from.Position + fromOutward, from.Uv, from.Color.WithAlpha(0f)));
    }

    // Every quad of a sprite is made here, and as a call its four corners would be copied out.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vertex, Vertex, Vertex, Vertex) Corners(Rect area, Rect uv, Color color, in Matrix3x2 toScreen) => (
        new(Vector2.Transform(area.Min, toScreen), uv.Min, color),
        new(Vector2.Transform(new Vector2(area.XMax, area.YMin), toScreen), new Vector2(uv.XMax, uv.YMin), color),
        new(Vector2.Transform(area.Max, toScreen), uv.Max, color),
        new(Vector2.Transform(new Vector2(area.XMin, area.YMax), toScreen), new Vector2(uv.XMin, uv.YMax), color));

    private void AddInPerspective(Picture picture, Rect area, Rect uv, Color color, in Matrix3x2 placement)
    {
        var (a, b, c, d) = Corners(area, uv, color, placement);
        AddQuad(picture, a, b, c, d);
    }

    /// <summary>Adds a quad that can be seen to the last command, or to a new one; false if it cannot be seen.</summary>
    private bool Append(Picture picture, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        if (!IsSeen(a, b, c, d))
            return false;

        // Corner by corner: a tuple would copy all four out and back in.
        var corners = NextQuads(1);
        corners[0] = a;
        corners[1] = b;
        corners[2] = c;
        corners[3] = d;
        Count(picture, 1);
        return true;
    }

    private void FindSeenArea() => _seenArea = Clip is { } clip ? (clip.Min, clip.Max) : (Vector2.Zero, Size);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void MakeRoom(int quads)
    {
        var needed = (_quadCount + quads) * 4;
        if (needed > _vertices.Length)
            Array.Resize(ref _vertices, Math.Max(_vertices.Length * 2, needed));
    }

    // For every quad; a band has three for each of its pieces.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool IsSeen(in Vertex a, in Vertex b, in Vertex c, in Vertex d) =>
        !(a.Color.A <= 0f && b.Color.A <= 0f && c.Color.A <= 0f && d.Color.A <= 0f)
        && IsInSight(a.Position, b.Position, c.Position, d.Position);

    /// <summary>Whether a quad with these corners covers some of the clip, or else of the screen.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool IsInSight(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        // The processor's own minimum and maximum skip the care that signed zeros and not-a-numbers would take, and
        // these comparisons do not tell zeros apart. A corner that is not a number hides the quad.
        var min = Vector2.MinNative(Vector2.MinNative(a, b), Vector2.MinNative(c, d));
        var max = Vector2.MaxNative(Vector2.MaxNative(a, b), Vector2.MaxNative(c, d));
        var (from, to) = _seenArea;
        return min.X < to.X && min.Y < to.Y && max.X > from.X && max.Y > from.Y && min.X < max.X && min.Y < max.Y
            && !IsNaN(a) && !IsNaN(b) && !IsNaN(c) && !IsNaN(d);
    }

    private static bool IsNaN(Vector2 position) => float.IsNaN(position.X) || float.IsNaN(position.Y);

    /// <summary>Takes the quads whose corners have just been written as more of the picture's.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Count(Picture picture, int quads)
    {
        // Most quads go on with the last command, which is found here without a call.
        var last = _commandCount - 1;
        if (last >= 0 && _clipChangesAtLastCommand == _clipChanges && _commands[last].Picture == picture)
            _commands[last].QuadCount += quads;
        else
            CommandFor(picture).QuadCount += quads;
        _quadCount += quads;
    }

    private ref DrawCommand CommandFor(Picture picture)
    {
        if (_commandCount > 0)
        {
            ref var last = ref _commands[_commandCount - 1];
            if (last.Picture == picture && (_clipChangesAtLastCommand == _clipChanges || last.Clip == Clip))
            {
                _clipChangesAtLastCommand = _clipChanges;
                return ref last;
            }
        }

        if (_commandCount == _commands.Length)
            Array.Resize(ref _commands, _commands.Length * 2);
        _clipChangesAtLastCommand = _clipChanges;
        _commands[_commandCount] = new DrawCommand(picture, _quadCount, 0, 0f, Clip);
        return ref _commands[_commandCount++];
    }

    private static bool IsCorner(Vector2 uv) => uv.X is <= 0f or >= AlmostOne && uv.Y is <= 0f or >= AlmostOne;

    /// <summary>Raises the last command's sharpness to what the quad that was just added to it needs.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Measure(Picture picture, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        if (IsMeasured(picture, a, b, c))
        {
            ref var command = ref _commands[_commandCount - 1];
            command.Scale = MathF.Max(command.Scale, ScaleOf(picture, a, b, d));
        }
    }

    // The middle of a sliced sprite is stretched on purpose: only its corners tell how sharp it has to be.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool IsMeasured(Picture picture, in Vertex a, in Vertex b, in Vertex c) =>
        picture is not Sprite { HasBorder: true } || IsCorner(a.Uv) || IsCorner(b.Uv) || IsCorner(c.Uv);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float ScaleOf(Picture picture, in Vertex corner, in Vertex along, in Vertex across)
    {
        // A picture pulled far out of shape is a fill or a streak; following its long side would waste memory.
        const float MostStretch = 2f;

        // A square root keeps the order of what it is taken of and, rounded as it is, halves a factor of four
        // exactly. So one root of the chosen square is the same to the bit as choosing between two roots, unless
        // the stretched square runs out of numbers.
        var first = SquaredScaleAlong(picture, corner, along);
        var second = SquaredScaleAlong(picture, corner, across);
        var stretched = MathF.Min(first, second) * (MostStretch * MostStretch);
        if (float.IsFinite(stretched))
            return MathF.Sqrt(MathF.Min(MathF.Max(first, second), stretched));

        (first, second) = (MathF.Sqrt(first), MathF.Sqrt(second));
        return MathF.Min(MathF.Max(first, second), MathF.Min(first, second) * MostStretch);
    }

    /// <summary>The square of how many screen pixels show each of the picture's between two corners.</summary>
    // Twice for every quad.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float SquaredScaleAlong(Picture picture, in Vertex from, in Vertex to)
    {
        var shown = Maths.SquaredLength((to.Uv - from.Uv) * picture.Size);
        return shown > 0f ? Maths.SquaredLength(from.Position - to.Position) / shown : 0f;
    }
}
