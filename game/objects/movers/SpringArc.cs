namespace Whiskerline.Game;

/// <summary>Dots along the start of a spring's throw, which show its aim and strength beforehand.</summary>
public sealed class SpringArc : Component
{
    public const int DotCount = 8;

    /// <summary>The seconds of flight from one dot to the next: a stronger spring spreads them further.</summary>
    public const float DotSeconds = 0.035f;

    /// <summary>The opacity of the first dot. The others fade from it.</summary>
    private const float Opacity = 0.75f;

    /// <summary>The share of that which is left while a rope holds the spring and it throws nobody.</summary>
    private const float HangingShare = 0.55f;

    private const float FallingSpeed = 2f;
    private const float FadeSeconds = 0.25f;

    public Spring spring = null!;
    public Body2D body = null!;

    /// <summary>Where a throw begins.</summary>
    public Transform pad = null!;

    public List<SpriteRenderer> dots = [];

    private readonly CastHit2D[] _hit = new CastHit2D[1];
    private float _shown;

    protected override void OnAfterFrame()
    {
        var wanted = body.Velocity.Y < -FallingSpeed ? 0f : spring.isRoped ? HangingShare : 1f;
        _shown = Maths.MoveTowards(_shown, wanted, Time.Delta / FadeSeconds);

        var (last, isBlocked) = (PlaceAfter(0f), false);
        for (var i = 0; i < dots.Count; i++)
        {
            var place = PlaceAfter((i + 1) * DotSeconds);
            isBlocked = isBlocked || IsSolidBetween(last, place);
            dots[i].Enabled = !isBlocked;
            dots[i].Transform.Position = place.WithZ(0f);
            dots[i].Color = dots[i].Color.WithAlpha(Opacity * _shown * (1f - 0.5f * i / dots.Count));
            last = place;
        }
    }

    private Vector2 PlaceAfter(float seconds) =>
        pad.Position.XY()
        + spring.springDirection * spring.springForce * seconds
        + Physics2D.Gravity * Cat.GroundGravityScale * seconds * seconds / 2f;

    private bool IsSolidBetween(Vector2 from, Vector2 to) =>
        Physics2D.CircleCast(from, radius: 0.3f, to - from, Vector2.Distance(from, to), Layers.Solids, _hit) > 0;
}
