namespace Whiskerline.Game;

/// <summary>Bursts on a bonfire, which it puts out, or on a creature, which it leaves unharmed.</summary>
public class BombWater : TouchObject, IMapObject, IWater
{
    public SceneObject? bombFx;

    public bool exploded { get; private set; }

    protected virtual void DoExplode()
    {
        if (exploded)
            return;

        exploded = true;
        LeaveBehind(bombFx);
        SoundController.Current?.PlayBombExplode();
        SceneObject.Destroy();
    }

    protected override void OnTouch(Collider2D other)
    {
        // One that rolls up to a bonfire bursts on the logs, before it reaches the flames.
        var bonfire = other.FindInParents<Bonfire>();
        bonfire?.PutOut();
        if (bonfire is not null || other.FindInParents<LivingEntity>() is not null)
            DoExplode();
    }
}
