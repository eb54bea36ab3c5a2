namespace Whiskerline.Game;

/// <summary>
/// Drags on a load for as long as it hangs from a moving anchor. Without it each turn of the anchor would add to the
/// swing, and no two rounds would be alike.
/// </summary>
public sealed class SwingDamper : Component
{
    public Rope rope = null!;
    public Body2D load = null!;
    public float drag;

    protected override void OnStart() => load.LinearDrag += drag;

    protected override void OnPhysicsStep()
    {
        if (rope is { IsAlive: true, isSubCut: false })
            return;

        load.LinearDrag -= drag;
        Enabled = false;
    }
}
