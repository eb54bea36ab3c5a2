using Jitter2.Collision.Shapes;

namespace Whiskerline.Engine;

/// <summary>
/// A collider's shape measured in the frame of what carries it, from which the solver's shapes are made. Two equal
/// measures make the same shapes, so the shapes are made again only when the measure changes.
/// </summary>
internal abstract record ShapeForm
{
    /// <summary>The volume and its centre, for the centre of mass; none for a shape that weighs nothing.</summary>
    public abstract (float Volume, Vector3 Centroid)? Weight { get; }

    /// <summary>The solver's shapes, moved by an offset within the frame.</summary>
    public abstract IEnumerable<RigidBodyShape> Build(Vector3 offset);
}
