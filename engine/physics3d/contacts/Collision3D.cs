namespace Whiskerline.Engine;

/// <summary>Two solid 3D colliders that overlap, as one of them is told.</summary>
/// <param name="Collider">The other one.</param>
/// <param name="RelativeVelocity">The velocity of the own body, less the other's.</param>
public readonly record struct Collision3D(Collider3D Collider, Collider3D OwnCollider, Vector3 RelativeVelocity);
