namespace Whiskerline.Engine;

/// <summary>A corner of a quad. <paramref name="Uv"/> runs from (0, 0), the picture's bottom left, to (1, 1).</summary>
public record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);
