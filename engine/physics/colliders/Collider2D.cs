namespace Whiskerline.Engine;

/// <summary>
/// A shape that collides or, as a trigger, only notices overlaps. It belongs to the nearest <see cref="Body2D"/>
/// at or above its object, and is static without one.
/// </summary>
public abstract class Collider2D : Component
{
    public Vector2 Offset { get; set; }

    public bool IsTrigger { get; set; }

    /// <summary>Two colliders rub with the geometric mean of their frictions.</summary>
    public float Friction { get; set; } = 0.4f;

    /// <summary>The share of the impact speed that is kept, 0 to 1. The bouncier of two colliders decides.</summary>
    public float Bounce { get; set; }

    private HashSet<Collider2D>? _ignored;

    /// <summary>The transform's origin, axes and scale in the world, as they were at a version of it.</summary>
    private (int Version, Vector2 Origin, Vector2 Right, Vector2 Up, Vector2 Scale) _placement =
        (-1, default, default, default, default);

    /// <summary>The body last found, with the moves in the hierarchy and the changes of bodies at the time.</summary>
    private (int ParentChanges, int BodyChanges, Body2D? Body) _found = (-1, -1, null);

    private protected Collider2D() => Solid = new SolidShape(this);

    /// <summary>The body that this collider belongs to, if any.</summary>
    public Body2D? Body
    {
        get
        {
            // Every step asks this of every collider. A running collider's ancestors are all active, so its body
            // changes only when an object changes parent or a body comes, goes, starts or stops.
            if (!IsRunning)
                return FindInParents<Body2D>();

            var stamp = (Transform.ParentChanges, Body2D.Changes);
            if ((_found.ParentChanges, _found.BodyChanges) != stamp)
                _found = (stamp.ParentChanges, stamp.Changes, FindInParents<Body2D>());
            return _found.Body;
        }
    }

    /// <summary>The upright box round the shape in the world, whether or not the collider is enabled.</summary>
    public Bounds Bounds
    {
        get
        {
            var shape = Shape;
            return new Bounds(new Vector3(shape.Center, Transform.Position.Z), new Vector3(shape.Extents * 2, 0));
        }
    }

    /// <summary>Rises in the order in which colliders were first enabled, which is that of contacts.</summary>
    internal int Serial { get; private set; }

    internal SolidShape Solid { get; }

    /// <summary>Whether the collider is enabled and its body, if it has one, is simulated.</summary>
    internal bool TakesPart => IsRunning && Body is null or { IsInWorld: true };

    /// <summary>The shape in the world, where the transform is now.</summary>
    internal RoundedBox Shape
    {
        get
        {
            // Most colliders stand still or ride a body at rest: their transform's axes are read once a move.
            if (_placement.Version != Transform.Version)
            {
                var matrix = Transform.LocalToWorld;
                Vector2 right = new(matrix.M11, matrix.M12), up = new(matrix.M21, matrix.M22);
                var scale = new Vector2(right.Length(), up.Length());
                _placement = (Transform.Version, new(matrix.M41, matrix.M42), right, up, scale);
            }

            var (_, origin, axisX, axisY, size) = _placement;
            var center = origin + axisX * Offset.X + axisY * Offset.Y;
            var (halfSize, radius) = Measure(size);
            return new RoundedBox(center, size.X > 0 ? axisX / size.X : Vector2.UnitX, halfSize, radius);
        }
    }

    /// <summary>The collider's point nearest to a world point: that point itself when it lies inside.</summary>
    public Vector2 ClosestPoint(Vector2 point) => Shape.ClosestPoint(point);

    protected sealed override void OnEnable()
    {
        var world = Runtime.Current.Physics;
        if (Serial == 0)
            Serial = world.NextSerial();
        world.Colliders.Add(this);
    }

    protected sealed override void OnDisable()
    {
        Solid.Remove();
        Runtime.Current.Physics.Colliders.Remove(this);
    }

    protected sealed override void OnDestroy()
    {
        if (_ignored is null)
            return;

        foreach (var other in _ignored)
            other._ignored?.Remove(this);
        _ignored = null;
    }

    internal bool Ignores(Collider2D other) => _ignored?.Contains(other) == true;

    internal void SetIgnored(Collider2D other, bool ignore)
    {
        if (ignore)
            (_ignored ??= []).Add(other);
        else
            _ignored?.Remove(other);
    }

    /// <summary>The core and the radius of the shape under a scale (which is never negative).</summary>
    private protected abstract (Vector2 HalfSize, float Radius) Measure(Vector2 scale);
}
