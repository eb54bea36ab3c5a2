using System.Runtime.InteropServices;

namespace Whiskerline.Engine;

/// <summary>Shows a sprite in the world, with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    private const float PixelSize = 1f / Sprite.PixelsPerUnit;

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public SpriteMode Mode { get; set; }

    [Setting] private Vector2? _size;

    // The area on the object and, sliced or tiled, the quads that fill it, as last cut.
    private (Sprite? Sprite, Vector2 Size, SpriteMode Mode) _cutFor;
    private Rect _area;
    private Pieces? _pieces;

    /// <summary>The drawn size in local units. Until it is set, it is the sprite's own.</summary>
    public Vector2 Size
    {
        get => _size ?? Sprite?.LocalArea.Size ?? Vector2.Zero;
        set => _size = value;
    }

    private Vector2 Flip => new(FlipX ? -1f : 1f, FlipY ? -1f : 1f);

    protected override Bounds LocalBounds
    {
        get
        {
            var area = Sprite is null ? default : AreaOf(Sprite);
            return new Bounds(new Vector3(area.Center * Flip, 0f), new Vector3(Vector2.Abs(area.Size), 0f));
        }
    }

    protected internal override void Draw(DrawList list)
    {
        if (Sprite is null || Color.A <= 0f)
            return;

        if (FlipX || FlipY)
            list.SetSpace(Matrix4x4.CreateScale(new Vector3(Flip, 1f)) * Transform.LocalToWorld);

        Cut(Sprite);
        if (Mode is SpriteMode.Sliced or SpriteMode.Tiled)
            _pieces!.AddTo(list, Sprite, Color);
        else
            list.AddQuad(Sprite, _area, Color);
    }

    private Rect AreaOf(Sprite sprite) => new(-sprite.Pivot / sprite.Size * Size, Size);

    /// <summary>Works out the area and its pieces again only when the picture, size or mode has changed.</summary>
    private void Cut(Sprite sprite)
    {
        // Sprites never change. The size is compared bit for bit, as a zero's sign could still move a corner.
        var size = Size;
        if (_cutFor.Sprite == sprite && _cutFor.Mode == Mode && Maths.HasSameBits(_cutFor.Size, size))
            return;

        _cutFor = (sprite, size, Mode);
        _area = AreaOf(sprite);
        if (Mode is not (SpriteMode.Sliced or SpriteMode.Tiled))
            return;

        (_pieces ??= new()).Clear();
        if (Mode == SpriteMode.Sliced)
            SpriteGeometry.Sliced(_pieces, sprite, _area, PixelSize, Color);
        else
            SpriteGeometry.Tiled(_pieces, sprite, _area, PixelSize, Color);
    }

    /// <summary>The quads of a sliced or tiled sprite on its object, to be added again in any colour.</summary>
    private sealed class Pieces : IQuadSink
    {
        private readonly List<(Rect Area, Rect Uv)> _quads = [];

        public void AddQuad(Picture picture, Rect area, Rect uv, Color color) => _quads.Add((area, uv));

        public void Clear() => _quads.Clear();

        public void AddTo(DrawList list, Sprite sprite, Color color)
        {
            foreach (var (area, uv) in CollectionsMarshal.AsSpan(_quads))
                list.AddQuad(sprite, area, uv, color);
        }
    }
}
