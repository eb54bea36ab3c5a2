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

    /// <summary>
    /// A shape moved and turned within its body, or the shape itself where it lies at the body's centre unturned,
    /// which spares the solver a transformation in each of its tests.
    /// </summary>
    private protected static RigidBodyShape Placed(RigidBodyShape shape, Vector3 at, Quaternion rotation) =>
        at == Vector3.Zero && rotation == Quaternion.Identity
            ? shape
            : new TransformedShape(shape, at.ToJitter(), rotation.ToJitterMatrix());
}
