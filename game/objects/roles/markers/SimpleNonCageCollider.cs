namespace Whiskerline.Game;

/// <summary>Marks a creature's collider as one by which no cage catches it.</summary>
public sealed class SimpleNonCageCollider : Component;
