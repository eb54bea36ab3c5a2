/*
 * Checks the helpers that pick elements by index, at random or in a seeded order, and the one that
 * converts a grid. The index helpers are run over the same range, so their results can be compared
 * as strings.
 */
namespace CorvaneExtra.Tests;

public class PickerTests
{
    private static readonly List<char> Letters = ['a', 'b', 'c'];

    [Fact]
    public void An_index_outside_the_list_wraps_bounces_or_stops()
    {
        // The indices run from -4 to 6. For -4, repeating gives 2 (c), bouncing with a period of 4
        // gives 0 (a), and stopping gives 0 (a).
        var indices = Enumerable.Range(-4, 11).ToArray();
        Assert.Equal("cabcabcabca", string.Concat(indices.Select(Letters.GetRepeat)));
        Assert.Equal("abcbabcbabc", string.Concat(indices.Select(Letters.GetPingPong)));
        Assert.Equal("aaaaabccccc", string.Concat(indices.Select(Letters.GetClamped)));
    }

    [Fact]
    public void A_random_pick_reaches_every_element_and_gives_nothing_from_nothing()
    {
        using var run = new TestRun();
        // With even picks, 60 draws miss some letter less than once in ten billion runs.
        Assert.Equal(Letters, Enumerable.Range(0, 60).Select(_ => Letters.GetRandom()).Distinct().Order());
        Assert.Null(Enumerable.Empty<string>().GetRandom());
        Assert.Null(((List<string>?)null).GetRandom());
        Assert.Null(Array.Empty<int>().GetRandom(3, null));
    }

    [Fact]
    public void The_seeded_order_is_that_of_the_digests_and_keeps_ties_in_place()
    {
        // The digests of "1" to "4" begin 6b, d4, 4e and 4b.
        int[] numbers = [1, 2, 3, 4];
        // Sorted digests give 4b, 4e, 6b, d4, hence 4, 3, 1, 2. A null key falls back to the
        // number's own text, and a count of 9 is cut to the four there are.
        Assert.Equal([4, 3, 1, 2], numbers.GetRandom(9, _ => null));
        Assert.Equal([1, 2], numbers.GetRandom(2, _ => "same"));
        // The key of 1 is "4", whose digest comes first.
        Assert.Equal(1, numbers.GetRandom(number => $"{5 - number}"));
    }

    [Fact]
    public void A_converted_grid_keeps_its_shape() => Assert.Equal(
        new[,] { { 2, 4, 6 }, { 8, 10, 12 } }, ArrayUtils.Convert(new[,] { { 1, 2, 3 }, { 4, 5, 6 } }, n => n * 2));
}
