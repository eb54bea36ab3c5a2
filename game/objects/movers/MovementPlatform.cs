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

    /// <summary><see cref="waitTime"/> in physics steps.</summary>
    private int wWaitToMove;

    // The turn is measured from the start, so that rounding does not add up however long the level is left.
    private (Vector2 Arm, float Rotation) _start;
    private double _turn;

    protected override int RestSteps => wWaitToMove;

    public bool IsBombTriggering() => true;

    public void OnExplodedAt(Bomb bomb) { }

    protected override void OnStart()
    {
        wWaitToMove = (int)MathF.Round(waitTime / Time.PhysicsStep);
        if (isRotation)
            _start = (rig.Position - trLatch!.Position.XY(), rig.Rotation);
    }

    protected override void OnPhysicsStep()
    {
        if (!isRotation)
        {
            base.OnPhysicsStep();
            return;
        }

        _turn = (_turn + rotateSpeed) % 360;
        rig.MovePosition(trLatch!.Position.XY() + _start.Arm.Rotated((float)_turn));
        rig.MoveRotation(_start.Rotation + (float)_turn);
    }
}
