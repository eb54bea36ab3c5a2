/*
 * Checks CFormat.Fill, which fills a C printf format from a list of machine words. Numbers come
 * straight from the words, and texts are read through pointers to unmanaged UTF-8 memory.
 */
using System.Runtime.InteropServices;

namespace Whiskerline.Desktop.Tests;

public sealed class CFormatTests
{
    /// <summary>
    /// The length modifier decides how much of a word counts: %hhd sees only 0xff of 0x1ff, which
    /// is -1, and %d only the low 32 bits. %f prints a question mark and uses up no word, so the
    /// following %d still gets 6. A missing word also prints a question mark. The %ld cases need a
    /// word of 64 bits.
    /// </summary>
    [Theory]
    [InlineData("no values", new long[0], "no values")]
    [InlineData("card %i, device %d: %d%%", new long[] { 0, 3, -4 }, "card 0, device 3: -4%")]
    [InlineData("%u and %x and %#X and %o", new long[] { -1, 255, 255, 8 }, "4294967295 and ff and 0XFF and 10")]
    [InlineData("%ld %lu %zd", new long[] { -5_000_000_000, 5_000_000_000, 7 }, "-5000000000 5000000000 7")]
    [InlineData("[%5d] [%-4d] [%05d] [%.3d]", new long[] { 42, 7, -42, 5 }, "[   42] [7   ] [-0042] [005]")]
    [InlineData("[%+d] [% d]", new long[] { 3, 3 }, "[+3] [ 3]")]
    [InlineData("[%*d] %c", new long[] { 4, 9, 'A' }, "[   9] A")]
    [InlineData("%hhd %hd", new long[] { 0x1ff, 0x1ffff }, "-1 -1")]
    [InlineData("%d from half a word", new long[] { 0x7fff_ffff_0000_0005 }, "5 from half a word")]
    [InlineData("%f then %d", new long[] { 6 }, "? then 6")]
    [InlineData("%d %d", new long[] { 1 }, "1 ?")]
    [InlineData("%p %p, and a lone %", new long[] { 0, 0x1f }, "(nil) 0x1f, and a lone %")]
    public void Numbers_are_read_from_machine_words_as_the_format_says(string format, long[] words, string expected) =>
        Assert.Equal(expected, CFormat.Fill(format, [.. words.Select(word => (nint)word)]));

    [Fact]
    public void Texts_are_read_through_their_pointers()
    {
        // The test owns this memory. Fill returns a managed string, so the block can be freed once
        // the comparison is over, even when it fails.
        var text = Marshal.StringToCoTaskMemUTF8("default:0 · Zoë");
        try
        {
            Assert.Equal(
                "Unknown PCM default:0 · Zoë, [defa], (null)",
                CFormat.Fill("Unknown PCM %s, [%.4s], %s", [text, text, 0]));
        }
        finally
        {
            Marshal.FreeCoTaskMem(text);
        }
    }
}
