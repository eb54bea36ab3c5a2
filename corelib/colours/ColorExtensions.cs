/*
 * Compares all channels, or first copies c1's alpha into c2 to ignore it.
 */
namespace CorvaneExtra;

/// <summary>Comparison of byte colours.</summary>
public static class ColorExtensions
{
    public static bool Compare(this Color32 c1, Color32 c2, bool withAlpha = true) =>
        c1 == (withAlpha ? c2 : c2 with { A = c1.A });
}
