namespace Whiskerline.Game;

/// <summary>A platform that shuttles, resting at each end, or circles a pivot. It never breaks.</summary>
public sealed class MovementPlatform : Shuttle, IMapObject, ISolidSurface, IExplodeReceiver, ICageBreaker, IBombTrigger
{
    public bool isRotation;

    /// <summary>The pivot of a rotating platform.</summary>
    public Transform? trLatch;

    /// <summary>Degrees in each physics step.</summary>
    public float rotateSpeed;

    /// <summary>Seconds of rest at each end.</summary>
    public float waitTime = 2.5f;

    private Wait? wWaitToMove;

    protected override Wait? RestAtEnds => wWaitToMove;

    public bool IsBombTriggering() => true;

    public void OnExplodedAt(Bomb bomb) { }

    protected override void OnStart() => wWaitToMove = Wait.Seconds(waitTime);

    protected override void OnPhysicsStep()
    {
        if (!isRotation)
        {
            base.OnPhysicsStep();
            return;
        }

        var pivot = trLatch!.Position.XY();
        rig.MovePosition(pivot + (rig.Position - pivot).Rotated(rotateSpeed));
        rig.MoveRotation(rig.Rotation + rotateSpeed);
    }
}
