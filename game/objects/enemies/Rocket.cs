namespace Whiskerline.Game;

/// <summary>Flies level until it hits a cat or something solid. A cage deals with one that reaches it.</summary>
public sealed class Rocket : TouchObject
{
    public Body2D rb = null!;
    public float flySpeed;
    public SceneObject? rocketFX;
    public Cat? targetCat;

    public void StartFlying()
    {
        Log.Info("qexan start flying a rocket");
        rb.Velocity = Vector2.UnitX * Maths.Sign(Transform.Right.X) * flySpeed;
    }

    public void Explode()
    {
        LeaveBehind(rocketFX);
        SceneObject.Destroy();
        SoundController.Current?.PlayRocketExplode();
    }

    protected override void OnTouch(Collider2D other)
    {
        var cat = other.FindInParents<Cat>();
        cat?.OnRocketHit(this);
        if (cat is not null || other.FindInParents<ISolidSurface>() is not null)
            Explode();
    }
}
