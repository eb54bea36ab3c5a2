/*
 * Sets off a bomb, at most once, on contact with a trigger or on a lever's signal. Both paths lead
 * to DoExplode, which hands Explode a callback that tells the receivers in the blast circle.
 * Explode keeps the guard, the effect, the destruction and the sound, so a subclass can replace
 * the contact rule or the blast without repeating them.
 */
namespace Whiskerline.Game;

/// <summary>Explodes when it touches a bomb trigger or, if it is wired to a lever, when that lever is thrown.</summary>
public class Bomb : TouchObject, IMapObject
{
    public float explodeRadius = 4f;
    public Collider2D? col;
    public LayerMask explodeMask;
    public bool isLeverActivated;
    public int leverID;
    public SceneObject? bombFx;

    public bool exploded { get; protected set; }

    public Vector2 explosionCenter => (col?.Bounds.Center ?? Transform.Position).XY();

    public void RemoteActivate(Lever? lever)
    {
        if (lever is { IsAlive: true })
            DoExplode();
    }

    protected virtual void CheckCollision(Collider2D collider)
    {
        if (!isLeverActivated && collider.FindInParents<IBombTrigger>() is not null)
            DoExplode();
    }

    protected virtual void DoExplode() =>
        Explode(() =>
        {
            foreach (var receiver in FindInBlast<IExplodeReceiver>())
                receiver.OnExplodedAt(this);
            levelRoot.RegisterActionCoin(explosionCenter);
        });

    protected sealed override void OnTouch(Collider2D other) => CheckCollision(other);

    protected override void OnDrawGuides()
    {
        Guides.Color = ColorUtils.orange;
        Guides.Circle(explosionCenter.WithZ(0f), explodeRadius);
    }

    /// <summary>Goes off, once, with this blast.</summary>
    protected void Explode(Action blast)
    {
        if (exploded)
            return;

        // Set before the blast runs, so a receiver that sets this bomb off again from inside the
        // callback stops at the guard instead of recursing.
        exploded = true;
        LeaveBehind(bombFx);
        blast();
        SceneObject.Destroy();
        SoundController.Current?.PlayBombExplode();
    }

    /// <summary>Each receiver that has a collider in the blast, once.</summary>
    protected List<T> FindInBlast<T>() where T : class
    {
        List<Collider2D> reached = [];
        Physics2D.OverlapCircle(explosionCenter, explodeRadius, explodeMask, reached);
        // A receiver with three colliders in the circle turns up three times, and Distinct leaves
        // one; OfType drops the nulls from colliders without a T among their parents.
        return [.. reached.Select(collider => collider.FindInParents<T>()).OfType<T>().Distinct()];
    }
}
