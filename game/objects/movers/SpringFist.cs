namespace Whiskerline.Game;

/// <summary>A boxing glove that knocks out a creature that comes in front of it.</summary>
public sealed class SpringFist : LevelObject, IMapObject
{
    /// <summary>The share of its own velocity that a punched creature keeps.</summary>
    private const float KeptVelocity = 0.25f;

    public BoxCollider2D searchArea = null!;

    /// <summary>Solid, and enabled only while a punch plays.</summary>
    public BoxCollider2D punchArea = null!;

    public SkeletonAnimation animation = null!;
    public float punchPushSpeed = 2f;

    /// <summary>The fist's own right, which is the world's left when it is placed mirrored.</summary>
    private Vector2 Aim => Transform.TransformVector(Vector3.UnitX).XY().Normalized();

    public override void OnSpawned()
    {
        punchArea.Enabled = false;
        animation.Rewind(isPlaying: false);
    }

    public void DoPunch()
    {
        punchArea.Enabled = true;
        animation.Rewind(isPlaying: true);
        var punch = animation.State.Current;
        this.CRVXWait(Wait.Until(() => punch?.IsComplete ?? true), () => punchArea.Enabled = false);
    }

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (other.FindInParents<LivingEntity>() is not null)
            DoPunch();
    }

    protected override void OnCollisionBegin(Collision2D collision)
    {
        if (collision.Collider.FindInParents<LivingEntity>() is not { } entity)
            return;

        var effect = PrefabResources.Instance.fistPunchFX.Clone(Transform.Parent);
        effect.Transform.Position = collision.GetContact(0).Point.WithZ(0f);
        entity.OnPunched(this);
        entity.rb.Velocity = entity.rb.Velocity * KeptVelocity + Aim * punchPushSpeed;
        SoundController.Current?.PlayFistPunch();
    }
}
