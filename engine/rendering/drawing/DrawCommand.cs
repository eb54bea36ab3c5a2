namespace Whiskerline.Engine;

/// <summary>A run of quads that show one picture.</summary>
/// <param name="Scale">Screen pixels to one pixel of the picture, which is how sharp it must be; 0 if unknown.</param>
/// <param name="Clip">The part of the screen that the quads are confined to, if any.</param>
public record struct DrawCommand(Picture Picture, int FirstQuad, int QuadCount, float Scale, Rect? Clip);
