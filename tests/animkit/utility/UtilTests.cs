/*
 * Checks helpers for number text, collections, rectangles, transforms and camera conversions. Most
 * are plain calls, but the scene tests and the random picks work within the run that is set up for
 * each test. The last test relies on the logger's symbol being undefined in this file.
 */
using System.Globalization;
using Glimmerdeep.Utility;
using Log = Glimmerdeep.Utility.Log;

namespace Glimmerdeep.Tests;

public sealed class UtilTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Digits are cut, never rounded: 999999 gives 999.99K and not 1000K, and 1005 loses its zeros
    /// to become 1K. The expected dot is swapped for the separator of the current culture, so the
    /// test passes on any machine.
    /// </summary>
    [Theory]
    [InlineData("0", "0")]
    [InlineData("-999", "-999")]
    [InlineData("12.5", "12")]
    [InlineData("1005", "1K")]
    [InlineData("-1234.56", "-1.23K")]
    [InlineData("999999", "999.99K")]
    [InlineData("12345678", "12.34M")]
    [InlineData("1000000000000", "1T")]
    [InlineData("1000000000000000", "1AA")]
    public void Large_counts_are_cut_short(string number, string expected) => Assert.Equal(
        expected.Replace(".", CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator), Util.ToAlphabet(number));

    /// <summary>
    /// AA stands for 10^15 and each further letter for another factor of 1000. 10^93 is 26 such
    /// steps on, so the last letter wraps to A and the first becomes B.
    /// </summary>
    [Fact]
    public void The_suffix_carries_into_its_first_letter() => Assert.Equal("1BA", BigInteger.Pow(10, 93).ToAlphabet());

    /// <summary>
    /// Shuffling a dictionary changes the order of its keys but keeps each key with its value.
    /// Popping as often as there are items yields each once, and picking from the emptied list
    /// gives the default, 0, instead of throwing.
    /// </summary>
    [Fact]
    public void Shuffling_and_popping_lose_nothing()
    {
        var numbers = Enumerable.Range(0, 20).ToList();
        var squares = Util.Shuffle(numbers.ToDictionary(n => n, n => n * n));
        Assert.NotEqual(numbers, squares.Keys);
        Assert.All(numbers, n => Assert.Equal(n * n, squares[n]));

        List<int> pile = [.. numbers];
        Assert.Equal(numbers, numbers.Select(_ => pile.PopRandom()).Order());
        Assert.Equal(0, pile.PickRandom());
    }

    [Fact]
    public void The_earliest_of_equal_extremes_wins()
    {
        string[] words = ["cat", "mouse", "horse", "dog"];
        Assert.Equal(("mouse", "cat"), (words.MaxItem(word => word.Length), words.MinItem(word => word.Length)));
        Assert.Equal((1, 1), Util.MinIndex([2, 1, 1]));
    }

    [Fact]
    public void Misuse_is_named()
    {
        Assert.Throws<ArgumentNullException>("collection", () => Util.Exists(null!, 1));
        Assert.Throws<ArgumentException>(() => Util.MakeDictionary([1, 2], [1]));
        Assert.Throws<InvalidOperationException>(() => Array.Empty<int>().MaxItem(n => n));
        // The first argument is compared with the exception's ParamName, which here holds the
        // whole range text.
        Assert.Throws<ArgumentOutOfRangeException>("value out of range [0..9]", () => Util.ClampRemap(11, 0, 9, 0, 1));
    }

    [Fact]
    public void A_distance_widens_a_rectangle_except_in_the_containment_test()
    {
        var rect = new Rect(0, 0, 10, 10);
        Assert.Equal(new Vector3(11, -1, 7), rect.Clamp3(new Vector3(50, -50, 7), 1));
        // Here the distance narrows the rectangle: at 5 nothing is left around the centre, at 4.9
        // a small square is.
        Assert.Equal((false, true), (rect.Contains(rect.Center, 5), rect.Contains(rect.Center, 4.9f)));

        // The height of 99 is cut to the 10 available, which forces y to 0; a width of 4 leaves x
        // between 0 and 6.
        var part = rect.RandomSubRect(4, 99);
        Assert.Equal((0f, new Vector2(4, 10)), (part.Y, part.Size));
        Assert.InRange(part.X, 0, 6);
    }

    [Fact]
    public void Elements_keep_their_place_and_size_in_the_world()
    {
        var parent = new SceneObject("parent").Transform.SetLocalScale(4, 4, 4).SceneObject;
        var element = parent.CreateRect("element");
        element.SizeDelta = new Vector2(100, 50);
        // Moving the pivot from the centre to the corner shifts the position by half the size, 50
        // and 25, so the element stays where it was.
        element.SetPivot(Vector2.Zero);
        Assert.Equal(new Vector3(-50, -25, 0), element.LocalPosition);

        var other = parent.CreateRect("other");
        Assert.Equal(new Vector2(-50, -25), element.SwitchToRectTransform(other));
        // Axes that are not given keep their world scale. Under a parent scaled by 4, a world x of
        // 2 needs a local 0.5.
        Assert.Equal(new Vector3(2, 4, 4), element.SetLossyScale(x: 2).WorldScale);
    }

    [Fact]
    public void World_and_canvas_positions_convert_through_the_main_camera()
    {
        var canvas = new RectTransform { SizeDelta = new Vector2(1080, 1920) };
        // Without a main camera the conversion gives zero. With an orthographic size of 10 the
        // view is 20 units high, so 5 units are a quarter of 1920, which is 480.
        Assert.Equal(Vector2.Zero, Vector3.One.ToCanvasPosition(canvas));

        new SceneObject("camera").Add(new Camera { OrthographicSize = 10 });
        Assert.Equal(480, new Vector3(0, 5, 0).ToCanvasPosition(canvas).Y, 0.01f);
        Assert.Equal(5, new Vector2(0, 480).ToWorldPosition(canvas).Y, 0.01f);
    }

    [Fact]
    public void Without_its_symbol_the_logger_does_not_even_evaluate_its_arguments()
    {
        var evaluations = 0;
        // The whole call is left out when compiling, its argument included, so callers must not
        // rely on side effects there.
        Log.Error("header", ++evaluations);
        Assert.Equal(0, evaluations);
    }
}
