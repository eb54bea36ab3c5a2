namespace Whiskerline.Game;

/// <summary>A shower of paper that falls through its rectangle once, whenever it is enabled.</summary>
public sealed class Confetti : Graphic
{
    private const int Pieces = 90;

    public Sprite piece = Sprite.White;
    public Color[] colors = [Color.White];

    private float _startedAt;

    public Confetti() => CatchesPointer = false;

    protected override void OnEnable() => _startedAt = Time.UnscaledNow;

    protected override void Draw(DrawList list, Color color)
    {
        var box = RectTransform.Rect;
        var elapsed = Time.UnscaledNow - _startedAt;
        for (var i = 0; i < Pieces; i++)
        {
            var fallen = elapsed * (520f + 380f * Scatter(i, 1)) - 900f * Scatter(i, 2) + 250f;
            var flutter = elapsed * (3f + 4f * Scatter(i, 3)) + i;
            var place = new Vector2(
                box.X + box.Width * Scatter(i, 4) + 40f * MathF.Sin(flutter * 0.6f), box.YMax - fallen);
            var size = new Vector2(34f * MathF.Cos(flutter), 44f);

            list.SetSpace(
                Matrix4x4.CreateRotationZ(flutter * 0.5f)
                * Matrix4x4.CreateTranslation(place.WithZ(0f))
                * Transform.LocalToWorld);
            list.AddQuad(piece, Rect.FromCenter(Vector2.Zero, size), colors[i % colors.Length] * color);
        }
    }

    /// <summary>A fixed, random-looking number from 0 to 1, so that the show leaves the game's chances alone.</summary>
    private static float Scatter(int piece, int trait) =>
        MathF.Abs(MathF.Sin(piece * 7.13f + trait * 31.7f) * 9371f) % 1f;
}
