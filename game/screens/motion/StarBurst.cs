namespace Whiskerline.Game;

/// <summary>Stars that fly from the middle of its rectangle to the edge and fade, whenever it is enabled.</summary>
public sealed class StarBurst : Graphic
{
    private const int Stars = 18;
    private const float Seconds = 0.9f;

    public Sprite star = Sprite.White;
    public Color[] colors = [Color.White];

    private float _startedAt;

    public StarBurst() => CatchesPointer = false;

    protected override void OnEnable() => _startedAt = Time.UnscaledNow;

    protected override void Draw(DrawList list, Color color)
    {
        var progress = (Time.UnscaledNow - _startedAt) / Seconds;
        if (progress >= 1f)
            return;

        var box = RectTransform.Rect;
        var reach = box.Width / 2f * Ease.OutCubic.Evaluate(progress);
        var size = new Vector2(box.Width / 6f * (1f - progress * progress));
        for (var i = 0; i < Stars; i++)
        {
            // Every other star is nearer and smaller.
            var share = i % 2 == 0 ? 1f : 0.65f;
            var place = box.Center + Vector2.UnitY.Rotated(360f * i / Stars) * reach * share;
            list.AddQuad(star, Rect.FromCenter(place, size * share), colors[i % colors.Length] * color);
        }
    }
}
