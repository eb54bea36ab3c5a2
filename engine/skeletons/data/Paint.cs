namespace Whiskerline.Engine;

/// <summary>What a named colour stands for: a colour of its own, or whatever another name stands for.</summary>
internal readonly record struct Paint(Color Color, string? SameAs = null);
