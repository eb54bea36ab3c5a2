/*
 * Turns a string into a flat list of code points, each carrying its own size and colour. Parse
 * walks the text once, offering what stands in angle brackets to TryApply, which pushes or pops a
 * style; other characters take the styles on top of the stacks. Sizes and colours have separate
 * stacks, so their tags may overlap without closing in order.
 */
using System.Globalization;
using System.Text;

namespace Whiskerline.Engine;

/// <summary>A character with the size and colour that the tags round it give it.</summary>
internal readonly record struct StyledCharacter(int CodePoint, float Size, Color? Color);

/// <summary>
/// Reads <c>&lt;size=39&gt;</c>, <c>&lt;size=80%&gt;</c>, <c>&lt;size=+4&gt;</c> and <c>&lt;color=#F59A3C&gt;</c>,
/// which nest. Anything else in angle brackets is ordinary text.
/// </summary>
internal static class RichText
{
    public static void Parse(ReadOnlySpan<char> text, float fontSize, bool readTags, List<StyledCharacter> into)
    {
        into.Clear();
        Stack<float>? sizes = null;
        Stack<Color>? colors = null;

        while (!text.IsEmpty)
        {
            // When the tag is refused, only the '<' becomes text and reading resumes right after
            // it, so "a < b <size=40>" still finds its real tag.
            if (readTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end
                && TryApply(text[1..end], fontSize, sizes ??= [], colors ??= []))
            {
                text = text[(end + 1)..];
                continue;
            }

            // A lone surrogate decodes to the replacement character with a length of 1, so the
            // loop still advances.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value != '\r')
            {
                into.Add(new StyledCharacter(
                    rune.Value == '\t' ? ' ' : rune.Value,
                    sizes is { Count: > 0 } ? sizes.Peek() : fontSize,
                    colors is { Count: > 0 } ? colors.Peek() : null));
            }
        }
    }

    private static bool TryApply(ReadOnlySpan<char> tag, float fontSize, Stack<float> sizes, Stack<Color> colors)
    {
        var split = tag.IndexOf('=');
        var value = tag[(split + 1)..].Trim('"');
        switch (split < 0 ? tag : tag[..split])
        {
            case "size" when TryReadSize(value, fontSize, out var size):
                sizes.Push(size);
                return true;
            case "color" when ReadColor(value) is { } color:
                colors.Push(color);
                return true;
            case "/size":
                // A closing tag with nothing open is still swallowed rather than shown.
                sizes.TryPop(out _);
                return true;
            case "/color":
                colors.TryPop(out _);
                return true;
            default:
                return false;
        }
    }

    private static bool TryReadSize(ReadOnlySpan<char> value, float fontSize, out float size)
    {
        if (!float.TryParse(value.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture, out size))
            return false;

        // Relative sizes build on the label's font size, not the enclosing tag's: at 36, "50%"
        // gives 18 and "-4" gives 32, however deeply nested. The percent case comes first, so
        // "+50%" is also 18.
        size = value switch
        {
            [.., '%'] => fontSize * size / 100f,
            ['+' or '-', ..] => fontSize + size,
            _ => size,
        };
        // Refusing a negative or non-finite size leaves the tag visible as text.
        return float.IsFinite(size) && size >= 0f;
    }

    private static Color? ReadColor(ReadOnlySpan<char> value) => value switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "red" => Color.Red,
        "green" => Color.Green,
        "blue" => Color.Blue,
        "yellow" => Color.Yellow,
        _ => Color.TryParse(value, out var color) ? color : null,
    };
}
