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

    /// <summary>What the form was measured from; the form is stale once any of it differs.</summary>
    private Stamp? _formStamp;

    /// <summary>Counts the changes to the settings that shape the collider, for the stamp.</summary>
    private int _shapeChanges;

    private Vector3 _offset;
    private bool _isDue;

    /// <summary>
    /// Whether a component on the collider's object or its body's has a hook for solid contacts, as of the objects'
    /// counts of component changes beside it.
    /// </summary>
    private (SceneObject? Carrier, int OwnChanges, int CarrierChanges, bool IsHeard) _heard = (null, -1, -1, false);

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

    /// <summary>Whether telling this side of a solid contact reaches a hook, as of the last survey's body.</summary>
    internal bool HearsCollisions
    {
        get
        {
            var carrier = _home?.SceneObject is { } body && body != SceneObject ? body : null;
            var (ownChanges, carrierChanges) = (SceneObject.ComponentChanges, carrier?.ComponentChanges ?? 0);
            if (_heard is var (seen, own, other, isHeard) && seen == carrier && own == ownChanges
                && other == carrierChanges)
                return isHeard;

            isHeard = Hears(SceneObject) || carrier is not null && Hears(carrier);
            _heard = (carrier, ownChanges, carrierChanges, isHeard);
            return isHeard;

            static bool Hears(SceneObject target)
            {
                foreach (var component in target.ComponentSpan)
                {
                    if (component.HearsCollisions3D)
                        return true;
                }

                return false;
            }
        }
    }

    /// <summary>Whether what the settings name is there to be measured: a mesh that still exists.</summary>
    private protected virtual bool HasSource => true;

    /// <summary>The shape where it lies in the frame of what carries it, or none if it has no extent.</summary>
    private protected abstract ShapeForm? Describe(in ShapePlace place);

    /// <summary>Sets a setting that shapes the collider, which makes its form stale.</summary>
    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        _shapeChanges++;
    }

    /// <summary>
    /// Looks at what carries the collider and at its shape, and notes whether they have changed. The solver keeps its
    /// contacts by shape, so a body that only moves or turns keeps its shapes: the form is measured again only when
    /// the stamp has changed, and the shapes are made again only when the form has.
    /// </summary>
    internal void Survey(PhysicsWorld3D world)
    {
        if (Serial == 0)
            Serial = world.NextSerial();

        var home = Body;
        var carrier = home?.Transform ?? Transform;
        var (toFrame, turn) = Transform.Within(carrier);
        var place = new ShapePlace(toFrame, turn, Transform.WorldScale);
        var stamp = new Stamp(home, _shapeChanges, HasSource, IsTrigger, place);
        if (_formStamp is not { } kept || !kept.IsSameAs(stamp))
        {
            // A trigger weighs nothing, so its body must weigh itself again when it becomes one or stops being one.
            var form = Describe(stamp.Place);
            var weighsAnew = _formStamp?.IsTrigger != IsTrigger;
            _formStamp = stamp;
            if (home != _home || form != _form || weighsAnew)
            {
                RemoveShapes(world);
                _home?.Detach(this);
                (_home, _form, _isDue) = (home, form, true);
                home?.Attach(this);
            }
        }

        if (home is not null)
        {
            RemoveStanding(world);
            return;
        }

        _standing ??= world.CreateStanding(this);
        var (position, rotation) = (carrier.Position.ToJitter(), carrier.Rotation.ToJitter());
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
        world.ShapesMade += Shapes.Count;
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
        (_home, _form, _formStamp) = (null, null, null);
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

    /// <summary>
    /// Everything that decides the form and what it weighs: what carries the collider, its own settings (by the count
    /// of their changes), whether what they name exists, whether it is a trigger, and its place in the carrier's frame.
    /// </summary>
    private readonly record struct Stamp(
        Body3D? Home, int ShapeChanges, bool HasSource, bool IsTrigger, ShapePlace Place)
    {
        /// <summary>The place compares bit by bit: an equal measure of other bits could make other shapes.</summary>
        public bool IsSameAs(in Stamp other) => Home == other.Home && ShapeChanges == other.ShapeChanges
            && HasSource == other.HasSource && IsTrigger == other.IsTrigger && Maths.HasSameBits(Place, other.Place);
    }
}
