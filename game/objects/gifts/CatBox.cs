/*
 * Touching a solid surface freezes the box and plays its opening clip once; when the clip
 * completes, the box registers a cat gift where it stopped and destroys itself.
 */
namespace Whiskerline.Game;

/// <summary>A gift box that opens when it lands on something solid.</summary>
public sealed class CatBox : TouchObject, IMapObject
{
    public Body2D rb = null!;
    public SkeletonAnimation skele = null!;

    public bool isBreaking { get; private set; }

    public void Break()
    {
        // Further touches can arrive while the clip plays, and each would subscribe OnOpened again
        // and register another gift.
        if (isBreaking)
            return;

        isBreaking = true;
        (rb.Type, rb.Velocity, rb.AngularVelocity) = (BodyType2D.Kinematic, Vector2.Zero, 0f);
        (skele.Loop, skele.ClipName) = (false, "Animation");
        skele.State.Completed += OnOpened;
    }

    protected override void OnTouch(Collider2D other)
    {
        if (other.FindInParents<ISolidSurface>() is not null)
            Break();
    }

    private void OnOpened(ClipPlayback _)
    {
        levelRoot.RegisterCatGift(rb.Position);
        skele.State.Completed -= OnOpened;
        SceneObject.Destroy();
    }
}
