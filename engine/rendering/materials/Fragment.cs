namespace Whiskerline.Engine;

/// <summary>What a shader is told about one pixel of a surface.</summary>
/// <param name="Color">The texture there, times the material's colour.</param>
/// <param name="Normal">As the camera sees it: x to the right, y up and z away. Zero if the mesh has none.</param>
public readonly record struct Fragment(Color Color, Vector2 Uv, Vector2 SecondUv, Vector3 Normal);
