namespace Whiskerline.Engine;

/// <summary>A function that gives each pixel of a surface its final colour.</summary>
public sealed class Shader(Func<Fragment, Color> shade) : Asset
{
    private const float Ambient = 0.45f;

    private static readonly Vector3 TowardsLamp = Vector3.Normalize(new(-0.35f, 0.7f, -0.6f));

    /// <summary>Lit by a lamp over the viewer's left shoulder.</summary>
    public static Shader Lit { get; } = new(Light) { Name = "lit" };

    public Color Shade(in Fragment fragment) => shade(fragment);

    private static Color Light(Fragment fragment)
    {
        var light = Maths.Lerp(Ambient, 1f, Vector3.Dot(fragment.Normal, TowardsLamp));
        return (fragment.Color * light).WithAlpha(fragment.Color.A);
    }
}
