using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Whiskerline.Engine;

/// <summary>
/// Finds the 3D colliders that touch or overlap after a step, and tells both sides what has changed: ends first,
/// then the rest, in the order in which the colliders first entered the world. A hook that throws is logged.
/// </summary>
internal sealed class OverlapTracker
{
    /// <summary>Solid shapes whose surfaces have come this close touch: a resting body floats a little.</summary>
    private const float TouchingGap = 0.01f;

    private readonly List<Component> _listeners = [];
    private readonly List<IDynamicTreeProxy> _nearby = [];
    private readonly HashSet<Arbiter> _arbiters = [];
    private List<Pair> _now = [];
    private List<Pair> _before = [];

    /// <summary>The same pairs as the two lists, to be looked up in them at once.</summary>
    private HashSet<Pair> _nowSet = [];
    private HashSet<Pair> _beforeSet = [];

    public bool IsEmpty => _now.Count == 0;

    public void Update(PhysicsWorld3D world, List<Collider3D> colliders)
    {
        (_before, _now, _beforeSet, _nowSet) = (_now, _before, _nowSet, _beforeSet);
        FindTouching(world);
        FindInTriggers(world, colliders);
        _now.Sort(static (a, b) => a.Order.CompareTo(b.Order));

        foreach (var pair in _before)
        {
            if (!_nowSet.Contains(pair))
                Tell(pair, ContactPhase.End);
        }

        foreach (var pair in _now)
            Tell(pair, _beforeSet.Contains(pair) ? ContactPhase.Stay : ContactPhase.Begin);
        _before.Clear();
        _beforeSet.Clear();
    }

    /// <summary>
    /// The solver keeps a record of each pair of solid shapes that are near; those that touch count. A pair that no
    /// hook on either side would hear is not looked at, so the first hook to come while they touch hears them begin.
    /// </summary>
    private void FindTouching(PhysicsWorld3D world)
    {
        foreach (var body in world.Bodies)
        {
            if (body is { IsDynamic: true, Native: { } native })
                _arbiters.UnionWith(native.Contacts);
        }

        foreach (var arbiter in _arbiters)
        {
            var key = arbiter.Handle.Data.Key;
            if (world.OwnerOf(key.Key1) is { } one && world.OwnerOf(key.Key2) is { } other
                && (one.HearsCollisions || other.HearsCollisions)
                && Find(one, key.Key1) is { } first && Find(other, key.Key2) is { } second
                && AreTouching(first, second))
                Add(new Pair(new Side(one, one.Body), new Side(other, other.Body), IsTrigger: false));
        }

        _arbiters.Clear();
    }

    private void FindInTriggers(PhysicsWorld3D world, List<Collider3D> colliders)
    {
        foreach (var trigger in colliders)
        {
            if (!trigger.IsTrigger)
                continue;

            var own = new Side(trigger, trigger.Body);
            foreach (var shape in trigger.Shapes)
            {
                world.Solver.DynamicTree.Query(_nearby, shape.WorldBoundingBox);
                foreach (var proxy in _nearby)
                {
                    if (proxy is RigidBodyShape near && near != shape && world.OwnerOf(near.ShapeId) is { } other
                        && new Side(other, other.Body) is var side && side.Body != own.Body
                        && (own.Body ?? side.Body) is not null
                        && !world.Rules.AreIgnored(trigger.SceneObject.Layer, other.SceneObject.Layer)
                        && Overlap(shape, near))
                        Add(new Pair(own, side, IsTrigger: true));
                }

                _nearby.Clear();
            }
        }
    }

    private void Add(Pair pair)
    {
        if (_nowSet.Add(pair))
            _now.Add(pair);
    }

    private static RigidBodyShape? Find(Collider3D collider, ulong shapeId) =>
        collider.Shapes.Find(shape => shape.ShapeId == shapeId);

    private static bool AreTouching(RigidBodyShape a, RigidBodyShape b)
    {
        if (Overlap(a, b))
            return true;

        var (bodyA, bodyB) = (a.RigidBody, b.RigidBody);
        var (orientationA, orientationB) = (bodyA.Orientation, bodyB.Orientation);
        var (positionA, positionB) = (bodyA.Position, bodyB.Position);
        return NarrowPhase.Distance(
                in a, in b, orientationA, orientationB, positionA, positionB, out _, out _, out _, out var distance)
            && distance <= TouchingGap;
    }

    private static bool Overlap(RigidBodyShape a, RigidBodyShape b)
    {
        var (bodyA, bodyB) = (a.RigidBody, b.RigidBody);
        var (orientationA, orientationB) = (bodyA.Orientation, bodyB.Orientation);
        var (positionA, positionB) = (bodyA.Position, bodyB.Position);
        return NarrowPhase.Overlap(in a, in b, orientationA, orientationB, positionA, positionB);
    }

    private void Tell(Pair pair, ContactPhase phase)
    {
        Tell(pair.First, pair.Second, pair.IsTrigger, phase);
        Tell(pair.Second, pair.First, pair.IsTrigger, phase);
    }

    private void Tell(Side own, Side other, bool isTrigger, ContactPhase phase)
    {
        _listeners.AddRange(own.Collider.SceneObject.Components);
        if (own.Body is { } body && body.SceneObject != own.Collider.SceneObject)
            _listeners.AddRange(body.SceneObject.Components);

        var collision = new Collision3D(other.Collider, own.Collider, own.Velocity - other.Velocity);
        foreach (var listener in _listeners)
        {
            try
            {
                if (listener.IsRunning)
                    listener.ReceiveOverlap(phase, isTrigger, collision);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        _listeners.Clear();
    }

    private readonly record struct Side(Collider3D Collider, Body3D? Body)
    {
        public bool IsDynamic => Body is { IsKinematic: false };

        public Vector3 Velocity => IsDynamic ? Body!.Velocity : Vector3.Zero;
    }

    /// <summary>The same pair in either order, as switching a collider off and on changes its place in line.</summary>
    private readonly record struct Pair(Side First, Side Second, bool IsTrigger)
    {
        /// <summary>Hooks run in the order in which the colliders first entered the world.</summary>
        public (int, int) Order => (Math.Min(First.Collider.Serial, Second.Collider.Serial),
            Math.Max(First.Collider.Serial, Second.Collider.Serial));

        public bool Equals(Pair other) => IsTrigger == other.IsTrigger
            && (First == other.First && Second == other.Second || First == other.Second && Second == other.First);

        public override int GetHashCode() => First.GetHashCode() ^ Second.GetHashCode();
    }
}
