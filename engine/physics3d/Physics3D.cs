namespace Whiskerline.Engine;

/// <summary>Settings and queries of the 3D bodies and colliders, which share nothing with the 2D ones.</summary>
public static class Physics3D
{
    public static Vector3 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    private static PhysicsWorld3D World => Runtime.Current.Physics3D;

    /// <summary>Lets the colliders of two layers overlap unnoticed.</summary>
    public static void IgnoreLayerCollision(int layer, int otherLayer, bool ignore = true) =>
        World.Rules.SetIgnored(layer, otherLayer, ignore);

    /// <summary>The layers that a layer meets.</summary>
    public static LayerMask GetCollisionMask(int layer) => new(World.Rules.MaskOf(layer));

    /// <summary>
    /// Finds the first collider of some layers, solid or trigger, that a line enters. It does not meet one that it
    /// starts inside, nor the back of a mesh's triangle.
    /// </summary>
    public static bool LineCast(Vector3 from, Vector3 to, LayerMask layers, out CastHit3D hit)
    {
        hit = default;
        var (ray, reach) = (new Ray(from, to - from), Vector3.Distance(from, to));
        if (ray.Direction == Vector3.Zero)
            return false;

        foreach (var collider in World.Colliders)
        {
            if (!layers.Contains(collider.SceneObject.Layer)
                || collider.Cast(ray) is not var (distance, normal) || distance > reach)
                continue;

            hit = new CastHit3D(collider, ray.PointAt(distance), normal, distance);
            reach = distance;
        }

        return hit.Collider is not null;
    }
}
