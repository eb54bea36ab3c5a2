namespace Whiskerline.Game;

/// <summary>A shower of paper that falls through its rectangle once, whenever it is enabled.</summary>
public sealed class Confetti : Graphic
{
    private const int Pieces = 90;

    // Layout pixels a second.
    private const float SlowestFall = 520f;
    private const float FastestFall = 900f;

    // Radians a second.
    private const float SlowestFlutter = 3f;
    private const float FastestFlutter = 7f;

    // Layout pixels above the top edge, where the pieces start.
    private const float LowestStart = -250f;
    private const float HighestStart = 650f;

    /// <summary>Layout pixels to either side.</summary>
    private const float Drift = 40f;

    private static readonly Vector2 PieceSize = new(34f, 44f);

    public Sprite piece = Sprite.White;
    public Color[] colors = [Color.White];

    private float _startedAt;

    public Confetti() => CatchesPointer = false;

    private enum Trait { Fall = 1, Start, Flutter, Place }

    protected override void OnEnable() => _startedAt = Time.UnscaledNow;

    protected override void Draw(DrawList list, Color color)
    {
        var box = RectTransform.Rect;
        var elapsed = Time.UnscaledNow - _startedAt;
        for (var i = 0; i < Pieces; i++)
        {
            var height = float.Lerp(LowestStart, HighestStart, Scatter(i, Trait.Start))
                - elapsed * float.Lerp(SlowestFall, FastestFall, Scatter(i, Trait.Fall));
            var flutter = elapsed * float.Lerp(SlowestFlutter, FastestFlutter, Scatter(i, Trait.Flutter)) + i;
            var place = new Vector2(
                box.X + box.Width * Scatter(i, Trait.Place) + Drift * MathF.Sin(flutter * 0.6f), box.YMax + height);
            var size = PieceSize with { X = PieceSize.X * MathF.Cos(flutter) };

            list.SetSpace(
                Matrix4x4.CreateRotationZ(flutter * 0.5f)
                * Matrix4x4.CreateTranslation(place.WithZ(0f))
                * Transform.LocalToWorld);
            list.AddQuad(piece, Rect.FromCenter(Vector2.Zero, size), colors[i % colors.Length] * color);
        }
    }

    /// <summary>A fixed, random-looking number from 0 to 1, so that the show leaves the game's chances alone.</summary>
    private static float Scatter(int piece, Trait trait) =>
        MathF.Abs(MathF.Sin(piece * 7.13f + (int)trait * 31.7f) * 9371f) % 1f;
}
