namespace Whiskerline.Engine;

/// <summary>Shows a sprite in the world, with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public SpriteMode Mode { get; set; }

    [Setting] private Vector2? _size;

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

        const float PixelSize = 1f / Sprite.PixelsPerUnit;
        if (Mode == SpriteMode.Sliced)
            SpriteGeometry.Sliced(list, Sprite, AreaOf(Sprite), PixelSize, Color);
        else if (Mode == SpriteMode.Tiled)
            SpriteGeometry.Tiled(list, Sprite, AreaOf(Sprite), PixelSize, Color);
        else
            list.AddQuad(Sprite, AreaOf(Sprite), Color);
    }

    private Rect AreaOf(Sprite sprite) => new(-sprite.Pivot / sprite.Size * Size, Size);
}
