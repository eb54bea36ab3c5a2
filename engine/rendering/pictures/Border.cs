namespace Whiskerline.Engine;

/// <summary>The margins of a sprite, in its own pixels, that keep their size when it is sliced or tiled.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom);
