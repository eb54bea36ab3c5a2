namespace Whiskerline.Game;

/// <summary>Makes any collider shatter cages.</summary>
public sealed class SimpleCageBreaker : Component, ICageBreaker;
