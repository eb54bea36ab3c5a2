namespace Whiskerline.Game;

/// <summary>What the end of a rope is tied to: a local point of a body or, without one, a point of the world.</summary>
public readonly record struct RopeAnchor(Vector2 Point, Body2D? Body = null)
{
    public Vector2 WorldPoint => Body?.GetWorldPoint(Point) ?? Point;
}
