namespace Whiskerline.Game;

/// <summary>Bursts on a creature, on a cage that holds a cat or on anything solid, and bounces off the rest.</summary>
public sealed class CannonBall : TouchObject
{
    public Body2D rb = null!;
    public SceneObject? explodeFX;

    public void Explode()
    {
        LeaveBehind(explodeFX);
        SceneObject.Destroy();
        SoundController.Current?.PlayCannonBallBreak();
    }

    protected override void OnTouch(Collider2D other) => CheckCollision(other);

    private void CheckCollision(Collider2D collider)
    {
        var victim = collider.FindInParents<LivingEntity>() ?? collider.FindInParents<Cage>()?.BreakIfHoldingCat();
        victim?.OnCannonBallHit(this);
        if (victim is not null || collider.FindInParents<ISolidSurface>() is not null)
            Explode();
    }
}
