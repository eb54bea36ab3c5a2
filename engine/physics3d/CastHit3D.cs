namespace Whiskerline.Engine;

/// <summary>Where a line first met a collider.</summary>
/// <param name="Normal">Points out of the surface there.</param>
/// <param name="Distance">From the line's start.</param>
public readonly record struct CastHit3D(Collider3D Collider, Vector3 Point, Vector3 Normal, float Distance);
