namespace Whiskerline.Game;

/// <summary>Carries off the creature that steps on it, the way that creature faces, until a wall or a hole.</summary>
public sealed class Skateboard : LevelObject, IMapObject, IHoleFaller
{
    /// <summary>A board that drops faster than this picks nobody up, in units a second.</summary>
    private const float FallingSpeed = 0.1f;

    /// <summary>A surface whose normal points up or down less than this is a wall.</summary>
    private const float WallNormalHeight = 0.25f;

    private const float TiltDegrees = 25f;
    private const float TiltSeconds = 0.2f;

    // After a crash the board hops, turns over, lies there and fades.
    private const float HopHeight = 2.5f;
    private const float HopLegSeconds = 0.3f;
    private const float FlipSeconds = 0.45f;
    private const float LyingSeconds = 2f;
    private const float FadeSeconds = 1.5f;

    public Body2D rb = null!;
    public SpriteRenderer sr = null!;

    /// <summary>Holds the picture and the seats; it is what tilts and hops.</summary>
    public Transform rotateRoot = null!;

    public Transform rotateLocatorLeft = null!;
    public Transform rotateLocatorRight = null!;
    public Transform skateFootLocatorLeft = null!;
    public Transform skateFootLocatorRight = null!;

    /// <summary>Units a second, per second.</summary>
    public float skateForce = 6f;

    public LivingEntity? skater { get; private set; }

    /// <summary>1 to the right, -1 to the left.</summary>
    public float skatingDirection { get; private set; }

    public bool sitAtLeft => skatingDirection > 0f;

    private Transform Seat => sitAtLeft ? skateFootLocatorLeft : skateFootLocatorRight;

    public void StartSkating(LivingEntity entity)
    {
        var facing = entity.facingVector.X;
        skatingDirection = Maths.Sign(MathF.Abs(facing) > Maths.Tolerance ? facing : Chance.Range(-1f, 1f));
        entity.OnSkating(this);
        skater = entity;

        var pivot = sitAtLeft ? rotateLocatorLeft : rotateLocatorRight;
        var tilted = 0f;
        Tweens.Value(0f, TiltDegrees * skatingDirection, TiltSeconds, tilt =>
        {
            rotateRoot.RotateAround(pivot.Position, Vector3.UnitZ, tilt - tilted);
            tilted = tilt;
        }).WithTarget(this);
    }

    public void OnFallenInHole(FloorHole hole)
    {
        if (skater is not null)
            ThrowSkater(contact: null, surface: null);
    }

    protected override void OnFrame()
    {
        if (skater is { IsAlive: true })
            (skater.Transform.Position, skater.Transform.Rotation) = (Seat.Position, Seat.Rotation);
    }

    // The push is given in the physics step, so that the board is as fast at any frame rate.
    protected override void OnPhysicsStep()
    {
        if (skater is not null)
            rb.AddForce(Vector2.UnitX * skatingDirection * rb.Mass * skateForce);
    }

    protected override void OnTriggerEnter(Collider2D other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider2D other)
    {
        if (skater is null && rb.Velocity.Y >= -FallingSpeed && other.FindInParents<LivingEntity>() is { } entity)
            StartSkating(entity);
    }

    protected override void OnCollisionBegin(Collision2D collision)
    {
        for (var i = 0; i < collision.ContactCount && skater is not null; i++)
        {
            var contact = collision.GetContact(i);
            if (MathF.Abs(contact.Normal.Y) < WallNormalHeight
                && collision.Collider.FindInParents<ISolidSurface>() is { } wall)
            {
                ThrowSkater(contact, wall);
                PlayCrash();
            }
        }
    }

    private void ThrowSkater(ContactPoint2D? contact, ISolidSurface? surface)
    {
        if (skater is { IsAlive: true })
        {
            (skater.Transform.Position, skater.Transform.Right) = (Seat.Position, Vector3.UnitX);
            skater.OnSkateCrash(this, contact, surface);
        }

        skater = null;
        rb.Simulated = false;
    }

    private void PlayCrash()
    {
        rotateRoot.TweenLocalRotate(Vector3.Zero, FlipSeconds);
        Tweens.Sequence()
            .Append(rotateRoot.TweenLocalMove(Vector3.UnitY * HopHeight, HopLegSeconds).Eased(Ease.OutQuart))
            .Append(rotateRoot.TweenLocalMove(Vector3.Zero, HopLegSeconds).Eased(Ease.InQuart))
            .WithTarget(this);
        sr.Transform.TweenLocalRotate(Vector3.UnitZ * 180f, FlipSeconds);
        sr.TweenFade(0f, FadeSeconds).Delayed(LyingSeconds).OnComplete(SceneObject.Destroy);
        SoundController.Current?.PlaySkateboardCrash();
    }
}
