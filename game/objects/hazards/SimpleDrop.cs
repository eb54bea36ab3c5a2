namespace Whiskerline.Game;

/// <summary>A vase or weights: strikes what it lands on, then breaks, stays as debris or waits to fall again.</summary>
public class SimpleDrop : TouchObject, IMapObject
{
    private const float FallingSpeed = 0.035f;
    private const float MovingSpeedSquared = 0.1f;

    public Type type;
    public Body2D rb = null!;
    public Collider2D col = null!;

    /// <summary>Whether it stays whole after a hit and strikes again when it next falls.</summary>
    public bool canRedrop;

    public SceneObject? fxPrefab;

    /// <summary>Whether it stays after a hit, touching nothing: all its colliders are switched off.</summary>
    public bool keepObject;

    /// <summary>Contacts are reported after the step, when the impact has already stopped the fall.</summary>
    private bool _fellIntoStep;

    public enum Type
    {
        Vase,
        Weights,
    }

    public bool IsUsed { get; private set; }

    public bool IsFalling() => rb.Velocity.Y <= -FallingSpeed;

    public bool IsMoving() => rb.Velocity.LengthSquared() > MovingSpeedSquared;

    protected virtual void CheckDrop(Collider2D collider)
    {
        if (IsUsed || !(_fellIntoStep || IsFalling()) || collider.FindInParents<IDropReceiver>() is not { } receiver)
            return;

        IsUsed = true;
        receiver.OnDroppedOn(this);
        PostDrop();
    }

    protected void PostDrop()
    {
        LeaveBehind(fxPrefab);
        if (canRedrop)
            return;

        if (keepObject)
        {
            // A drop may be solid by several boxes, each of which would still be in the way.
            foreach (var collider in FindAllInChildren<Collider2D>())
                collider.Enabled = false;
            return;
        }

        SceneObject.Destroy();
        if (type == Type.Vase)
            SoundController.Current?.PlayVaseBreak();
    }

    protected sealed override void OnTouch(Collider2D other) => CheckDrop(other);

    protected override void OnPhysicsStep()
    {
        _fellIntoStep = IsFalling();
        if (canRedrop && _fellIntoStep)
            IsUsed = false;
    }
}
