namespace Whiskerline.Engine;

/// <summary>A contact between two solid colliders during one physics step, as one of the two sees it.</summary>
public readonly struct Collision2D
{
    private readonly ContactPoints _points;
    private readonly float _side;

    internal Collision2D(ContactPair pair, Collider2D own)
    {
        _side = own == pair.First ? 1 : -1;
        _points = pair.Points;
        OwnCollider = own;
        Collider = pair.Other(own);
        ContactCount = pair.PointCount;
        RelativeVelocity = pair.RelativeVelocity * _side;
    }

    /// <summary>The collider that was met. At the end of a contact it may already be destroyed.</summary>
    public Collider2D Collider { get; }

    /// <summary>The receiver's collider that met it.</summary>
    public Collider2D OwnCollider { get; }

    /// <summary>The receiver's velocity less the other's, just before the impact: it points down on landing.</summary>
    public Vector2 RelativeVelocity { get; }

    /// <summary>At least one, except at the end of a contact.</summary>
    public int ContactCount { get; }

    /// <summary>The normal impulses of all the points together.</summary>
    public float NormalImpulse
    {
        get
        {
            float sum = 0;
            for (var i = 0; i < ContactCount; i++)
                sum += _points[i].NormalImpulse;
            return sum;
        }
    }

    public ContactPoint2D GetContact(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, ContactCount);
        return _points[index] with { Normal = _points[index].Normal * _side };
    }
}
