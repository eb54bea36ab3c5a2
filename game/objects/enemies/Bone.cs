namespace Whiskerline.Game;

/// <summary>Bait that a dog eats once it has stopped falling.</summary>
public sealed class Bone : TouchObject, IMapObject, IDogAttract
{
    /// <summary>A bone that drops faster than this is not caught, in units a second.</summary>
    private const float FallingSpeed = 0.2f;

    public Body2D rb = null!;

    public void HideMe() => FindInChildren<SpriteRenderer>()?.Enabled = false;

    protected override void OnTriggerStay(Collider2D other) => OnTouch(other);

    protected override void OnTouch(Collider2D other)
    {
        if (rb.Velocity.Y < -FallingSpeed || other.FindInParents<IEatBone>() is not { } eater)
            return;

        eater.OnMeetBone(this);
        if (rb.Velocity.Y >= -Maths.Tolerance)
            rb.Simulated = false;
    }
}
