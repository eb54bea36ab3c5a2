namespace CorvaneExtra;

/// <summary>A ring of dots of its rectangle's size, centred on the pivot, which can run round like a marquee.</summary>
public sealed class UIDashedOutline : Graphic
{
    private const int CornersPerDot = 4;

    /// <summary>Of one dot, whose top points the way round; without one the dots are plain.</summary>
    public Sprite? sprite;

    /// <summary>The corners' radius.</summary>
    public float cornersRoundness;

    /// <summary>Turns a second; or, with <see cref="rotationInCircumference"/>, layout pixels a second.</summary>
    public float rotationSpeed;

    public bool rotationInCircumference;

    /// <summary>Across the outline in x, along it in y.</summary>
    public Vector2 dotSize = new(10f, 20f);

    /// <summary>Fit as many dots as <see cref="dotSpacing"/> allows, instead of <see cref="dotCount"/>.</summary>
    public bool useDotSpacing;

    /// <summary>The gap between two dots, in dot lengths.</summary>
    public float dotSpacing = 0.5f;

    public int dotCount = 20;

    private (Rect Box, float Roundness) _outlined;
    private Mesh? _mesh;

    /// <summary>As of the last rebuild.</summary>
    public RoundedRect? roundedRect { get; private set; }

    /// <summary>The dots as last built, four corners each.</summary>
    [Transient]
    public List<Vertex> vertHelper { get; } = [];

    /// <summary>How far the ring has run, in turns.</summary>
    public float rotationShift { get; private set; }

    /// <summary>The dots as last built, as a mesh. Drawing needs none, so it is made only when asked for.</summary>
    public Mesh meshInstance => _mesh ??= ToMesh();

    /// <summary>Brings the outline and its dots up to date. Every drawing does so first.</summary>
    public void Rebuild()
    {
        var box = RectTransform.Rect;
        if (roundedRect is null || _outlined != (box, cornersRoundness))
            roundedRect = new RoundedRect(box.Min, box.Max, cornersRoundness);
        _outlined = (box, cornersRoundness);
        BuildDots();
    }

    public void BuildDots()
    {
        if (roundedRect is null)
            return;

        vertHelper.Clear();
        _mesh = null;
        var uv = sprite?.LocalTextureRect() ?? new Rect(0, 0, 1, 1);
        var pitch = dotSize.Y * (dotSpacing + 1f);
        var count = !useDotSpacing ? dotCount : pitch > 0f ? (int)(roundedRect.circumference / pitch) : 0;
        for (var i = 0; i < count; i++)
        {
            var (centre, direction) = roundedRect.GetPoint((float)i / count + rotationShift, loop: true);
            var (along, across) = (direction * dotSize.Y / 2f, direction.Rotated(90f) * dotSize.X / 2f);
            vertHelper.Add(new(centre - across - along, uv.Min, Color));
            vertHelper.Add(new(centre - across + along, new(uv.XMin, uv.YMax), Color));
            vertHelper.Add(new(centre + across + along, uv.Max, Color));
            vertHelper.Add(new(centre + across - along, new(uv.XMax, uv.YMin), Color));
        }
    }

    /// <param name="andRequireRebuild">Move the dots now, and not only at the next drawing.</param>
    public void ShiftRotation(float deltaTime, bool andRequireRebuild)
    {
        var turnLength = rotationInCircumference && roundedRect is not null ? roundedRect.circumference : 1f;
        if (turnLength > 0f)
            rotationShift += rotationSpeed * deltaTime / turnLength;
        if (andRequireRebuild)
            Rebuild();
    }

    protected override void OnStart() => Rebuild();

    protected override void OnFrame()
    {
        if (rotationSpeed != 0f)
            ShiftRotation(Time.Delta, andRequireRebuild: false);
    }

    protected override void Draw(DrawList list, Color color)
    {
        Rebuild();
        for (var i = 0; i < vertHelper.Count; i += CornersPerDot)
            list.AddQuad(sprite ?? Sprite.White, Corner(i), Corner(i + 1), Corner(i + 2), Corner(i + 3));

        Vertex Corner(int index) => vertHelper[index] with { Color = color };
    }

    private Mesh ToMesh()
    {
        var firstCorners = Enumerable.Range(0, vertHelper.Count / CornersPerDot).Select(dot => dot * CornersPerDot);
        var triangles = firstCorners.SelectMany(n => new[] { n, n + 2, n + 1, n, n + 3, n + 2 });
        return new(vertHelper.Select(corner => corner.Position.WithZ(0)), triangles)
        {
            Uvs = vertHelper.ConvertAll(corner => corner.Uv),
        };
    }
}
