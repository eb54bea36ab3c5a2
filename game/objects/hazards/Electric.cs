/*
 * A spawning ElectricPole clones the wire and calls Setup, which lists it in LiveElectrics;
 * IsConnected reads that list, so a pole already wired is not paired again. Each frame the wire is
 * stretched between its poles, and it destroys itself once either is gone. OnDestroy then takes it
 * off the list, which frees the surviving pole for a new partner.
 */
namespace Whiskerline.Game;

/// <summary>The wire between two poles. It follows them, and shocks what it touches.</summary>
public sealed class Electric : Component
{
    public SpriteRenderer sr = null!;
    public BoxCollider2D bc = null!;
    public ParticleSystem? sparks;

    static Electric() => Runtime.ResetBetweenRuns(LiveElectrics.Clear);

    public static List<Electric> LiveElectrics { get; } = [];

    public ElectricPole? pole1 { get; private set; }
    public ElectricPole? pole2 { get; private set; }

    public static bool IsConnected(ElectricPole pole) =>
        LiveElectrics.Exists(wire => wire.pole1 == pole || wire.pole2 == pole);

    public void Setup(ElectricPole p1, ElectricPole p2)
    {
        (pole1, pole2) = (p1, p2);
        LiveElectrics.Add(this);
        UpdateToPoles();
    }

    protected override void OnFrame() => UpdateToPoles();

    protected override void OnTriggerEnter(Collider2D other) =>
        other.FindInParents<IElectricReceiver>()?.OnElectrified(this);

    protected override void OnDestroy() => LiveElectrics.Remove(this);

    private void UpdateToPoles()
    {
        // Also true before Setup, so a wire must get its poles before its first frame.
        if (pole1 is not { IsAlive: true } || pole2 is not { IsAlive: true })
        {
            SceneObject.Destroy();
            return;
        }

        // Poles at (0, 0) and (4, 0) give a length of 4 and a centre at (2, 0).
        var (from, to) = (pole1.ElectricCenterPosition, pole2.ElectricCenterPosition);
        var length = Vector3.Distance(from, to);
        Transform.Right = to - from;
        Transform.Position = (from + to) / 2f;
        bc.Size = bc.Size with { X = length };
        sr.Size = sr.Size with { X = length };
        sparks?.Shape = EmitterShape.Box(length, 0f, arc: 360f);
    }
}
