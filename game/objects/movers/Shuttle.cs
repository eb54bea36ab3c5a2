namespace Whiskerline.Game;

/// <summary>Something that travels to and fro between two points of the map: a platform or a saw.</summary>
public abstract class Shuttle : TouchObject
{
    private const float ArrivalDistance = 0.1f;

    public Body2D rig = null!;

    /// <summary>Units a second; at 0 it stands still.</summary>
    public float moveSpeed;

    public Vector3 vPosStart;
    public Vector3 vPosEnd;

    /// <summary>Whether the end has been reached, so that it is on its way back.</summary>
    public bool isMoveToEndPos;

    private int _stepsAtEnd;

    /// <summary>The last direction of travel.</summary>
    public Vector3 dir { get; private set; }

    /// <summary>The rest at each end. It is counted in physics steps, so that no frame rate changes a round.</summary>
    protected virtual int RestSteps => 1;

    private Vector2 Target => (isMoveToEndPos ? vPosStart : vPosEnd).XY();

    protected override void OnTouch(Collider2D other) { }

    protected override void OnPhysicsStep()
    {
        if (moveSpeed == 0f)
            return;

        if (Vector2.Distance(rig.Position, Target) <= ArrivalDistance && _stepsAtEnd++ >= RestSteps)
            (isMoveToEndPos, _stepsAtEnd) = (!isMoveToEndPos, 0);

        dir = (Target - rig.Position).Normalized().WithZ(0f);
        rig.MovePosition(Maths.MoveTowards(rig.Position, Target, moveSpeed * Time.Delta));
    }
}
