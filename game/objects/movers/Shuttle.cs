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

    private Routine? _rest;

    /// <summary>The last direction of travel.</summary>
    public Vector3 dir { get; private set; }

    /// <summary>What it waits for at each end; null is one frame.</summary>
    protected virtual Wait? RestAtEnds => null;

    protected override void OnTouch(Collider2D other) { }

    protected override void OnPhysicsStep()
    {
        if (moveSpeed == 0f)
            return;

        var target = (isMoveToEndPos ? vPosStart : vPosEnd).XY();
        if (Vector2.Distance(rig.Position, target) <= ArrivalDistance && _rest is not { IsDone: false })
            _rest = this.CRVXWait(RestAtEnds, TurnBack);

        dir = (target - rig.Position).Normalized().WithZ(0f);
        rig.MovePosition(Maths.MoveTowards(rig.Position, target, moveSpeed * Time.Delta));
    }

    private void TurnBack() => isMoveToEndPos = !isMoveToEndPos;
}
