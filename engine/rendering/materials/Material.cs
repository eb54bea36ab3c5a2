namespace Whiskerline.Engine;

/// <summary>How a surface looks: a texture, a colour that multiplies it, and a shader that has the last word.</summary>
public sealed class Material : Asset
{
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>Without one, the surface shows its own colour, unlit.</summary>
    public Shader? Shader { get; set; }

    /// <summary>The final colour of a pixel, from a fragment that so far holds only the texture's.</summary>
    internal Color Shade(Fragment fragment)
    {
        fragment = fragment with { Color = fragment.Color * Color };
        return Shader?.Shade(fragment) ?? fragment.Color;
    }
}
