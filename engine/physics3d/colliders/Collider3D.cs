using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Whiskerline.Engine;

/// <summary>
/// A shape in space. A solid one is met by bodies; a trigger only tells what overlaps it. Either is found by lines.
/// It rides on the nearest running body at or above its object, and otherwise stands still where its object is.
/// </summary>
public abstract class Collider3D : Component
{
    private Body3D? _home;
    private ShapeForm? _form;
    private Vector3 _offset;
    private bool _isDue;

    /// <summary>The solver's body that carries the shapes of a collider without a body of its own.</summary>
    private RigidBody? _standing;

    private protected Collider3D()
    {
    }

    /// <summary>Chooses the trigger hooks instead of the collision hooks.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The nearest body on this object or above it, if that is running.</summary>
    public Body3D? Body => FindInParents<Body3D>() is { IsRunning: true } body ? body : null;

    /// <summary>The box round the shape, in the world; known even while the collider is disabled.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The solver's shapes, while the collider is in the world.</summary>
    internal List<RigidBodyShape> Shapes { get; } = [];

    /// <summary>Counts up in the order in which colliders first entered the world, which orders their hooks.</summary>
    internal int Serial { get; private set; }

    internal (float Volume, Vector3 Centroid)? Weight => _form?.Weight;

    /// <summary>The shape in a frame of the world, or none if it has no extent to collide with.</summary>
    private protected abstract ShapeForm? Describe(Pose3D frame);

    /// <summary>Looks at what carries the collider and at its shape, and notes whether they have changed.</summary>
    internal void Survey(PhysicsWorld3D world)
    {
        if (Serial == 0)
            Serial = world.NextSerial();

        var home = Body;
        var frame = Pose3D.Of(home?.Transform ?? Transform);
        var form = Describe(frame);
        if (home != _home || form != _form)
        {
            RemoveShapes(world);
            _home?.Detach(this);
            (_home, _form, _isDue) = (home, form, true);
            home?.Attach(this);
        }

        if (home is not null)
        {
            RemoveStanding(world);
            return;
        }

        _standing ??= world.CreateStanding(this);
        var (position, rotation) = (frame.Position.ToJitter(), frame.Rotation.ToJitter());
        if (_standing.Position != position)
            _standing.Position = position;
        if (_standing.Orientation != rotation)
            _standing.Orientation = rotation;
    }

    /// <summary>Makes the solver's shapes if they are due, round the centre of mass of what carries them.</summary>
    internal void Build(PhysicsWorld3D world)
    {
        var offset = -(_home?.Center ?? Vector3.Zero);
        if (!_isDue && offset == _offset)
            return;

        RemoveShapes(world);
        (_isDue, _offset) = (false, offset);
        if (_form is null || (_home?.Native ?? _standing) is not { } carrier)
            return;

        Shapes.AddRange(_form.Build(offset));
        carrier.AddShapes(Shapes, MassInertiaUpdateMode.Preserve);
        foreach (var shape in Shapes)
            world.Own(shape, this);
    }

    /// <summary>Takes the collider out of the solver; a later survey puts it back.</summary>
    internal void Detach()
    {
        var world = Runtime.Current.Physics3D;
        RemoveShapes(world);
        RemoveStanding(world);
        _home?.Detach(this);
        (_home, _form) = (null, null);
    }

    private protected sealed override void OnRunningChanged()
    {
        var world = Runtime.Current.Physics3D;
        if (IsRunning)
        {
            world.Colliders.Add(this);
            return;
        }

        world.Colliders.Remove(this);
        Detach();
    }

    private void RemoveShapes(PhysicsWorld3D world)
    {
        if (Shapes.Count == 0)
            return;

        if (Shapes[0].RigidBody is { IsValid: true } carrier)
            carrier.RemoveShapes(Shapes, MassInertiaUpdateMode.Preserve);
        foreach (var shape in Shapes)
            world.Disown(shape);
        Shapes.Clear();
    }

    private void RemoveStanding(PhysicsWorld3D world)
    {
        if (_standing is null)
            return;

        RemoveShapes(world);
        world.Remove(_standing);
        _standing = null;
    }
}
