namespace Whiskerline.Engine;

/// <summary>How a surface looks: a texture, a colour that multiplies it, and a shader that has the last word.</summary>
public sealed class Material : Asset
{
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>Without one, the surface shows its own colour, unlit.</summary>
    public Shader? Shader { get; set; }
}
