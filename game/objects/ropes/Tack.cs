namespace Whiskerline.Game;

/// <summary>The pin that a rope hangs from. Its first child carries its picture.</summary>
public sealed class Tack : LevelObject, IMapObject;
