namespace Whiskerline.Game;

/// <summary>
/// Drags on a load for as long as it hangs. Under a moving anchor it always drags: without it each turn of the
/// anchor would add to the swing, and no two rounds would be alike. On a creature it drags while that is knocked out.
/// </summary>
public sealed class SwingDamper : Component
{
    public Rope rope = null!;
    public Body2D load = null!;
    public float drag;

    /// <summary>The creature whose body is the load, if it is to be steadied only while knocked out.</summary>
    /// <remarks>A field rather than a test handed in, so that a copy of the level refers to its own creature.</remarks>
    public LivingEntity? creature;

    private bool isDragging;

    protected override void OnStart() => Steady();

    protected override void OnPhysicsStep() => Steady();

    private void Steady()
    {
        var isHanging = rope is { IsAlive: true, isSubCut: false };
        if (isHanging && (creature is null || creature.IsKnockedOut) != isDragging)
        {
            isDragging = !isDragging;
            load.LinearDrag += isDragging ? drag : -drag;
        }

        if (isHanging)
            return;

        if (isDragging)
            load.LinearDrag -= drag;
        isDragging = false;
        Enabled = false;
    }
}
