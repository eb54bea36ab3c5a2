namespace Whiskerline.Engine;

/// <summary>A triangle that fills its rectangle and points down.</summary>
internal sealed class DownArrow : Graphic
{
    protected internal override void Draw(DrawList list, Color color)
    {
        var box = RectTransform.Rect;
        list.AddTriangle(Sprite.White, At(box.XMin, box.YMax), At(box.XMax, box.YMax), At(box.Center.X, box.YMin));

        Vertex At(float x, float y) => new(new Vector2(x, y), new Vector2(0.5f), color);
    }
}
