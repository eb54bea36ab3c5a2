namespace Whiskerline.Game;

/// <summary>A knob that slides to and fro along a slot, carrying whatever hangs from it.</summary>
public sealed class GapHinge : LevelObject, IMapObject
{
    /// <summary>Added to the squared padding, so that the knob turns even with none.</summary>
    private const float TurnSlack = 0.2f;

    /// <summary>The slot; its drawn width is the travel.</summary>
    public SpriteRenderer gapSprite = null!;

    public Body2D hingeRB = null!;
    public float padding = 0.2f;
    public float moveSpeed = 4f;
    public bool movable;
    public bool isMovingLeftLocally;

    protected override void OnPhysicsStep()
    {
        if (!movable)
            return;

        var reach = gapSprite.Size.X / 2f * (isMovingLeftLocally ? -1f : 1f);
        var end = gapSprite.Transform.LocalPosition + Vector3.UnitX * reach;
        var knob = Transform.InverseTransformPoint(hingeRB.Position.WithZ(0f));
        if (Vector3.DistanceSquared(end, knob) <= padding * padding + TurnSlack)
            isMovingLeftLocally = !isMovingLeftLocally;
        var target = Transform.TransformPoint(end).XY();
        hingeRB.MovePosition(Maths.MoveTowards(hingeRB.Position, target, moveSpeed * Time.Delta));
    }
}
