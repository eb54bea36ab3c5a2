/*
 * Converts colours to hue, saturation and value and back, and writes them as hex text. ShiftHSV
 * takes the whole path: GetHSVVector, an addition to each component, FromHSVVector, and last the
 * source's alpha, which the vector does not carry.
 */
namespace CorvaneExtra;

/// <summary>Named colours, and colours as hue, saturation and value, each from 0 to 1.</summary>
public static class ColorUtils
{
    /// <summary>
    /// The order is fixed: GetHSVValue uses the member's number as the index into the vector.
    /// </summary>
    public enum HSVValueType { Hue, Saturation, Value }

    public static readonly Color pink = Color.FromBytes(255, 105, 180);
    public static readonly Color orange = Color.FromBytes(255, 162, 0);
    public static readonly Color gold = Color.FromBytes(255, 208, 180);
    public static readonly Color lightGreen = Color.FromBytes(11, 255, 111);
    public static readonly Color lightBlue = Color.FromBytes(127, 232, 255);
    public static readonly Color niceBlue = Color.FromBytes(51, 153, 255);

    /// <summary>Every shifted component wraps round at 1, saturation and value as well as hue.</summary>
    public static Color ShiftHSV(this Color c, float dh = 0, float ds = 0, float dv = 0)
    {
        var hsv = c.GetHSVVector();
        return FromHSVVector(new(Shift(hsv.X, dh), Shift(hsv.Y, ds), Shift(hsv.Z, dv))).WithAlpha(c.A);

        // A zero delta skips the wrap, which would turn a full saturation of 1 into 0. Hue 0.9
        // shifted by 0.2 gives 0.1.
        static float Shift(float component, float delta) => delta == 0 ? component : Fraction(component + delta);
    }

    /// <summary>The colour as "#RRGGBBAA".</summary>
    public static string RichTextTag(this Color c)
    {
        var (r, g, b, a) = (Color32)c;
        return "#" + Convert.ToHexString([r, g, b, a]);
    }

    public static float GetHSVValue(this Color c, HSVValueType type = HSVValueType.Hue) =>
        Enum.IsDefined(type) ? c.GetHSVVector()[(int)type] : 0;

    public static Vector3 GetHSVVector(this Color c)
    {
        var value = MathF.Max(c.R, MathF.Max(c.G, c.B));
        var chroma = value - MathF.Min(c.R, MathF.Min(c.G, c.B));
        // Greys have no hue, and the divisions below need a chroma other than zero.
        if (chroma == 0)
            return new(0, 0, value);

        // Red sits at 0, green at 2 and blue at 4 sixths. For (1, 0, 0.5) this gives -0.5, which
        // wraps to a hue of about 0.917.
        var sixths = value == c.R ? (c.G - c.B) / chroma
            : value == c.G ? (c.B - c.R) / chroma + 2
            : (c.R - c.G) / chroma + 4;
        return new(Fraction(sixths / 6), chroma / value, value);
    }

    public static Color FromHSVVector(Vector3 v)
    {
        return new(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            // For hue 0 at full saturation and value, the offsets 5, 3 and 1 give 1, 0 and 0: red.
            var sixths = (offset + Fraction(v.X) * 6) % 6;
            return v.Z * (1 - v.Y * Math.Clamp(MathF.Min(sixths, 4 - sixths), 0, 1));
        }
    }

    /// <summary>
    /// Floor rounds down, so negatives wrap upwards: -0.25 gives 0.75.
    /// </summary>
    private static float Fraction(float x) => x - MathF.Floor(x);
}
