using System.Runtime.CompilerServices;

namespace Whiskerline.Engine;

/// <summary>
/// A colour that changes from time 0 to time 1. Colour and opacity have their own keys, in time order.
/// </summary>
public sealed class Gradient
{
    public Gradient()
        : this(Color.White, Color.White)
    {
    }

    public Gradient(Color from, Color to)
    {
        ColorKeys = [new(from, 0f), new(to, 1f)];
        AlphaKeys = [new(from.A, 0f), new(to.A, 1f)];
    }

    public enum Blending
    {
        Smooth,

        /// <summary>Each key holds until its time, then the next takes over.</summary>
        Stepped,
    }

    public Blending Mode { get; set; }
    public Key<Color>[] ColorKeys { get; set; }
    public Key<float>[] AlphaKeys { get; set; }

    /// <summary>White that stays opaque until <paramref name="from"/> and is gone at the end.</summary>
    public static Gradient FadeOut(float from = 0f) => new() { AlphaKeys = [new(1f, from), new(0f, 1f)] };

    public Color Evaluate(float time)
    {
        var (fromColor, toColor, colorBlend) = Around(ColorKeys, time, Color.White);
        var (fromAlpha, toAlpha, alphaBlend) = Around(AlphaKeys, time, 1f);
        return Color.Lerp(fromColor, toColor, colorBlend).WithAlpha(float.Lerp(fromAlpha, toAlpha, alphaBlend));
    }

    // A line asks for a colour at each of its points.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private (T From, T To, float Blend) Around<T>(Key<T>[] keys, float time, T fallback)
    {
        if (keys.Length == 0)
            return (fallback, fallback, 0f);

        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;

        var to = keys[next];
        if (next == 0 || time >= to.Time || Mode == Blending.Stepped)
            return (to.Value, to.Value, 0f);

        var from = keys[next - 1];
        return (from.Value, to.Value, (time - from.Time) / (to.Time - from.Time));
    }

    /// <summary>The value at one time.</summary>
    public record struct Key<T>(T Value, float Time);
}
