using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Whiskerline.Engine;

/// <summary>Settings and queries of the 3D bodies and colliders, which share nothing with the 2D ones.</summary>
public static class Physics3D
{
    /// <summary>Units a second, per second.</summary>
    public static Vector3 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    private static PhysicsWorld3D World => Runtime.Current.Physics3D;

    /// <summary>Lets the colliders of two layers pass through one another unnoticed.</summary>
    public static void IgnoreLayerCollision(int layer, int otherLayer, bool ignore = true) =>
        World.Rules.SetIgnored(layer, otherLayer, ignore);

    /// <summary>The layers that a layer meets.</summary>
    public static LayerMask GetCollisionMask(int layer) => new(World.Rules.MaskOf(layer));

    /// <summary>
    /// Finds the first collider of some layers, solid or trigger, that a line enters, through the solver's own tree,
    /// so that it sees what bodies meet. It does not meet one that it starts inside, nor the back of a mesh's triangle.
    /// </summary>
    public static bool LineCast(Vector3 from, Vector3 to, LayerMask layers, out CastHit3D hit)
    {
        hit = default;
        var reach = Vector3.Distance(from, to);
        if (reach == 0f)
            return false;

        var world = World;
        world.Prepare();
        if (!world.HasSolver)
            return false;

        var direction = (to - from) / reach;
        bool IsSeen(IDynamicTreeProxy proxy) =>
            proxy is RigidBodyShape shape && world.OwnerOf(shape.ShapeId) is { } collider
            && layers.Contains(collider.SceneObject.Layer);

        // A line that starts inside a shape meets it at once, where it has no surface.
        static bool IsEntered(DynamicTree.RayCastResult result) => result.Lambda > 0f;

        // The tree's bound is exclusive, and a line that ends on a surface meets it.
        var reachAndTouch = reach * (1f + 1e-6f) + 1e-6f;
        if (!world.Solver.DynamicTree.RayCast(
                from.ToJitter(), direction.ToJitter(), reachAndTouch, IsSeen, IsEntered,
                out var proxy, out var normal, out var distance)
            || proxy is not RigidBodyShape found || world.OwnerOf(found.ShapeId) is not { } met)
            return false;

        hit = new CastHit3D(met, from + direction * distance, normal.ToEngine(), distance);
        return true;
    }
}
