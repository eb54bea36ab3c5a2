namespace Whiskerline.Game;

/// <summary>A fish tank that drowns a creature which enters it, and keeps it on the sand.</summary>
public sealed class Aquarium : LevelObject, IMapObject, ICageBreaker, ISolidSurface
{
    private const float SinkSeconds = 0.1f;

    public Transform footLocator = null!;
    public ParticleSystem? splash;

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (other.FindInParents<LivingEntity>() is not { } entity)
            return;

        splash?.Play();
        entity.OnDrowned(this);
        entity.Transform.KillTweens();
        entity.Transform.TweenMove(footLocator.Position, SinkSeconds).OnComplete(() => Hold(entity));
    }

    /// <summary>The hold ends with the tank or with the creature, whichever goes first.</summary>
    private void Hold(LivingEntity entity) =>
        Streams.EveryFrame.Subscribe(_ => entity.Transform.Position = footLocator.Position).AddTo(this).AddTo(entity);
}
