namespace Whiskerline.Engine;

/// <summary>Two colliders that touch, with what the current step has found out. Normals point at the first.</summary>
internal sealed class ContactPair
{
    /// <summary>Points of different sub-steps that lie this close are taken for the same one.</summary>
    private const float MergeDistance = 0.5f;

    public ContactPoints Points;

    public long Key { get; private set; }

    public Collider2D First { get; private set; } = null!;

    public Collider2D Second { get; private set; } = null!;

    /// <summary>The bodies as they were when the colliders last touched: the end of the contact goes to them.</summary>
    public Body2D? FirstBody { get; private set; }

    public Body2D? SecondBody { get; private set; }

    public bool IsTrigger { get; private set; }

    /// <summary>Whether the hooks have been told that the contact began.</summary>
    public bool HasBegun { get; set; }

    public bool IsTouching { get; private set; }

    public int PointCount { get; private set; }

    public ContactListeners FirstListeners { get; } = new();

    public ContactListeners SecondListeners { get; } = new();

    public Vector2 RelativeVelocity { get; set; }

    /// <summary>Orders pairs by the age of their colliders. The first must be the older.</summary>
    public static long KeyOf(Collider2D first, Collider2D second, bool isTrigger) =>
        (long)first.Serial << 32 | (long)second.Serial << 1 | (isTrigger ? 1L : 0L);

    public void Open(Collider2D first, Collider2D second, bool isTrigger) =>
        (Key, First, Second, IsTrigger) = (KeyOf(first, second, isTrigger), first, second, isTrigger);

    /// <summary>Lets go of everything, so that a pooled pair keeps no destroyed object in memory.</summary>
    public void Close()
    {
        (First, Second, FirstBody, SecondBody, HasBegun) = (null!, null!, null, null, false);
        FirstListeners.Forget();
        SecondListeners.Forget();
        ForgetStep();
    }

    public void ForgetStep() => (IsTouching, PointCount, RelativeVelocity) = (false, 0, Vector2.Zero);

    public Collider2D Other(Collider2D own) => own == First ? Second : First;

    public void Touch()
    {
        if (!IsTouching)
            (IsTouching, FirstBody, SecondBody) = (true, First.Body, Second.Body);
    }

    public void AddPoint(ContactPoint2D point)
    {
        var nearest = 0;
        var least = float.PositiveInfinity;
        for (var i = 0; i < PointCount; i++)
        {
            var distance = Vector2.Distance(Points[i].Point, point.Point);
            if (distance < least)
                (nearest, least) = (i, distance);
        }

        if (least > MergeDistance && PointCount < ContactPoints.Capacity)
            Points[PointCount++] = point;
        else
            Points[nearest] = Merge(Points[nearest], point);
    }

    private static ContactPoint2D Merge(ContactPoint2D first, ContactPoint2D later) =>
        first with { NormalImpulse = first.NormalImpulse + later.NormalImpulse };
}
