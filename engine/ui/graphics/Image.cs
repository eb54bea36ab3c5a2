/*
 * Draws a sprite by Mode: as one quad, sliced, tiled, or filled as a cropped bar or a fan of
 * triangles. Simple and filled images cover Area, which can be smaller than the rectangle, while
 * sliced and tiled ones use the whole rectangle. The settings go through the inherited Change, and
 * Draw reads them afresh each time it runs.
 */
namespace Whiskerline.Engine;

/// <summary>A sprite in a rectangle, or a plain block of colour when it has none.</summary>
public class Image : Graphic, ILayoutSource
{
    /// <summary>
    /// Eight slices put the corners of the square, at 1/8, 3/8, 5/8 and 7/8 of a turn, on slice
    /// boundaries, so no triangle cuts a corner off.
    /// </summary>
    private const int Octants = 8;

    private readonly CroppingSink _cropped = new();

    // Only a plain image draws from its settings alone; a kind of image may draw more.
    public Image() => Kept = GetType() == typeof(Image) ? new() : null;

    public Sprite? Sprite { get; set => Change(ref field, value); }
    public ImageMode Mode { get; set => Change(ref field, value); }

    /// <summary>Fits the sprite inside the rectangle unstretched. Sliced and tiled images ignore it.</summary>
    public bool PreservesAspect { get; set => Change(ref field, value); }

    /// <summary>Layout pixels to one pixel of a border or tile.</summary>
    public float BorderScale { get; set => Change(ref field, value); } = 1f;

    public float FillAmount { get; set => Change(ref field, Maths.Clamp01(value)); } = 1f;
    public FillDirection FillDirection { get; set => Change(ref field, value); }

    /// <summary>
    /// Only the preferred length is ever set; sliced, tiled and plain images ask for 0.
    /// </summary>
    public LayoutSize Measure(Axis axis) =>
        new(0f, Sprite is not null && Mode is (ImageMode.Simple or ImageMode.Filled) ? Sprite.Size[(int)axis] : 0f, 0f);

    protected internal override void Draw(DrawList list, Color color)
    {
        var sprite = Sprite ?? Sprite.White;
        switch (Mode)
        {
            case ImageMode.Sliced:
                SpriteGeometry.Sliced(list, sprite, RectTransform.Rect, BorderScale, color);
                break;
            case ImageMode.Tiled:
                SpriteGeometry.Tiled(list, sprite, RectTransform.Rect, BorderScale, color);
                break;
            case ImageMode.Filled when FillDirection is FillDirection.Clockwise or FillDirection.Anticlockwise:
                DrawSector(list, sprite, Area(), color);
                break;
            case ImageMode.Filled:
                DrawBar(list, sprite, Area(), color);
                break;
            default:
                list.AddQuad(sprite, Area(), color);
                break;
        }
    }

    private Rect Area()
    {
        var box = RectTransform.Rect;
        if (!PreservesAspect || Sprite is null)
            return box;

        // The smaller ratio makes both sides fit: a 50 by 50 sprite in a 200 by 100 box is scaled
        // by 2 to 100 by 100, and starts 50 in from the left.
        var size = Sprite.Size * MathF.Min(box.Width / Sprite.Size.X, box.Height / Sprite.Size.Y);
        return new Rect(box.Min + (box.Size - size) / 2f, size);
    }

    private void DrawBar(DrawList list, Sprite sprite, Rect area, Color color)
    {
        var shown = area.Size * FillAmount;
        _cropped.Target = list;
        _cropped.Window = FillDirection switch
        {
            FillDirection.Leftwards => new Rect(area.Max.X - shown.X, area.Y, shown.X, area.Height),
            FillDirection.Upwards => new Rect(area.X, area.Y, area.Width, shown.Y),
            FillDirection.Downwards => new Rect(area.X, area.Max.Y - shown.Y, area.Width, shown.Y),
            _ => new Rect(area.X, area.Y, shown.X, area.Height),
        };
        // The sprite is laid out over the full area and then cropped, so its borders do not squash
        // as the amount changes.
        SpriteGeometry.Sliced(_cropped, sprite, area, BorderScale, color);
    }

    private void DrawSector(DrawList list, Sprite sprite, Rect area, Color color)
    {
        var side = FillDirection == FillDirection.Clockwise ? 1f : -1f;
        // An amount of 0.3 gives 2.4 octants, so three triangles, the last ending at 0.3 rather
        // than 0.375. An amount of 0 draws none.
        for (var octant = 0; octant < FillAmount * Octants; octant++)
        {
            var from = (float)octant / Octants;
            var to = MathF.Min(FillAmount, (octant + 1f) / Octants);
            list.AddTriangle(sprite, At(Vector2.Zero), At(OnEdge(from)), At(OnEdge(to)));
        }

        Vector2 OnEdge(float turns)
        {
            // Zero turns points up. Dividing by the larger part pushes the circle out to the
            // square from -1 to 1: an eighth of a turn gives (1, 1), a corner.
            var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
            return new Vector2(sin * side, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
        }

        Vertex At(Vector2 fromCenter)
        {
            var uv = (fromCenter + Vector2.One) / 2f;
            return new Vertex(area.Min + area.Size * uv, uv, color);
        }
    }
}
