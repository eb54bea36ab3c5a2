namespace Whiskerline.Engine;

/// <summary>One place where two colliders press on one another.</summary>
/// <param name="Point">In the world.</param>
/// <param name="Normal">From the other collider towards the receiver's: a floor's points up.</param>
/// <param name="NormalImpulse">What the solver spent during the physics step to keep them apart here.</param>
public readonly record struct ContactPoint2D(Vector2 Point, Vector2 Normal, float NormalImpulse);
