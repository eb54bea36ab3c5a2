/*
 * Holds a colour as four floats and does its arithmetic channel by channel, alpha included. No
 * channel is clamped here, so sums, differences and unclamped blends can leave the range from 0 to
 * 1. Text goes through TryParse, which unpacks the digits into bytes for FromBytes; Parse wraps it
 * and throws where it returns false.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Whiskerline.Engine;

/// <summary>A colour with straight (not premultiplied) alpha; each channel runs from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 1, 0);
    public static Color Cyan => new(0, 1, 1);
    public static Color Magenta => new(1, 0, 1);

    // Left to itself the JIT calls these rather than inlining them, and every point of a drawn line blends colours.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Parse(string hex) =>
        TryParse(hex, out var color) ? color : throw new FormatException($"'{hex}' is not a colour such as #F59A3C.");

    public static bool TryParse(ReadOnlySpan<char> hex, out Color color)
    {
        color = default;
        // The pattern admits just a # followed by six or eight characters, and AllowHexSpecifier
        // then refuses signs and spaces among them.
        if (hex is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgba))
            return false;

        // Six digits carry no alpha, so they move up a byte and gain an opaque one: F59A3C becomes
        // F59A3CFF, whose top byte F5 gives a red of 245 / 255, about 0.96.
        if (digits.Length == 6)
            rgba = rgba << 8 | 0xFF;
        color = FromBytes((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    /// <summary>The same sums as the channel-by-channel operators, four channels at a time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color LerpUnclamped(Color from, Color to, float t)
    {
        // The cast needs Color to stay exactly four floats in the order of Vector4's; a further
        // field would make the sizes differ and BitCast throw.
        var start = Unsafe.BitCast<Color, Vector4>(from);
        return Unsafe.BitCast<Vector4, Color>(start + (Unsafe.BitCast<Color, Vector4>(to) - start) * t);
    }

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };
}
