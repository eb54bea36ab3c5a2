namespace Whiskerline.Game;

/// <summary>Plain ground: creatures stand on it, but it breaks no cage and sets off no bomb.</summary>
public sealed class Cushion : Component, ISolidSurface;
