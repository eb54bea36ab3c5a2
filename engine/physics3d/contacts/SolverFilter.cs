using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Whiskerline.Engine;

/// <summary>
/// Tells the solver which shapes may meet: not those on layers that ignore one another, not triggers, whose overlaps
/// are looked for apart, and not two bodies that a joint keeps apart.
/// </summary>
internal sealed class SolverFilter(PhysicsWorld3D world) : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not RigidBodyShape a || proxyB is not RigidBodyShape b)
            return true;
        if (world.OwnerOf(a.ShapeId) is not { } one || world.OwnerOf(b.ShapeId) is not { } other)
            return true;

        return !one.IsTrigger && !other.IsTrigger
            && !world.Rules.AreIgnored(one.SceneObject.Layer, other.SceneObject.Layer)
            && !world.AreUnmet(a.RigidBody, b.RigidBody);
    }
}
