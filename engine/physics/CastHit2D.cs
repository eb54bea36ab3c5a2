namespace Whiskerline.Engine;

/// <summary>Where a cast first touched a collider.</summary>
/// <param name="Collider">What was touched.</param>
/// <param name="Point">The point of the collider that was touched.</param>
/// <param name="Distance">How far the cast had travelled: 0 when it began in touch.</param>
public readonly record struct CastHit2D(Collider2D Collider, Vector2 Point, float Distance);
