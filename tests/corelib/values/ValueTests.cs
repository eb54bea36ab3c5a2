/*
 * Checks the value types that designers fill in: ranges, increments, typed expressions,
 * quadratics, chance tables and curves. Most cases compare a computed result with one worked out
 * by hand. Number texts depend on the culture, so the constructor sets the invariant one for each
 * test and Dispose puts the previous one back.
 */
using System.Globalization;
using static CorvaneExtra.IncrementValue;

namespace CorvaneExtra.Tests;

public sealed class ValueTests : IDisposable
{
    /// <summary>
    /// Read before the constructor body runs, so it holds the culture from before the change.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public ValueTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    public void Dispose() => CultureInfo.CurrentCulture = _culture;

    [Fact]
    public void A_range_runs_from_its_first_end_to_its_second_whichever_is_larger()
    {
        var range = new RangeFloat(1, 0.5f);
        // Evaluate holds its input between 0 and 1, so -1 gives the first end and 1.5 the second.
        // StepVal goes the other way: (0.75 - 1) / (0.5 - 1) = 0.5.
        Assert.Equal(
            (0.5f, 1f, 0.5f, 0.5f), (range.Min, range.Evaluate(-1), range.Evaluate(1.5f), range.StepVal(0.75f)));
        Assert.Equal("1.00 - 0.50", range.ToString());
        Assert.Equal([2, 3, 4], new[] { 0.25f, 0.5f, 0.75f }.Select(new RangeInteger(2, 4).Evaluate));
        Assert.Equal([4, 3, 2], new[] { 0.25f, 0.5f, 0.75f }.Select(new RangeInteger(4, 2).Evaluate));

        using var run = new TestRun();
        Assert.Equal([2, 3, 4], Enumerable.Range(0, 60).Select(_ => new RangeInteger(4, 2).Rnd).Distinct().Order());
    }

    /// <summary>
    /// At x = 4 the cases give 14 held to 10, -10 held to 0, 2 * 81 = 162 and 2^2 = 4. The formula
    /// turns a negative delta into a minus and names only the limits in force; its spacing is
    /// compared exactly.
    /// </summary>
    [Theory]
    [InlineData(IncrementValue.Type.Add, 3, ClampType.Both, 10, "f(x) = 2 + 3*x  , 0 <= f(x) <= 10")]
    [InlineData(IncrementValue.Type.Add, -3, ClampType.Min, 0, "f(x) = 2 - 3*x  , 0 <= f(x)")]
    [InlineData(IncrementValue.Type.Mult, 3, ClampType.None, 162, "f(x) = 2 * 3^x ")]
    [InlineData(IncrementValue.Type.Pow, 0.5f, ClampType.Max, 4, "f(x) = 2 ^ (0.5*x)  , f(x) <= 10")]
    public void An_increment_follows_the_formula_that_it_shows(
        IncrementValue.Type type, float delta, ClampType clamp, float atFour, string formula)
    {
        var value = new IncrementValue { type = type, start = 2, delta = delta, clampType = clamp, range = new(0, 10) };
        Assert.Equal((atFour, formula), (value.GetValue(4), value.GetFormula()));
    }

    /// <summary>
    /// A negative x goes in as a value, so -3 squared is 9, while the minus in "-x^2" applies after
    /// the power. Malformed text, unknown names and null give 0.
    /// </summary>
    [Theory]
    [InlineData("x*x+1", 3, 10)]
    [InlineData("max(x, 2) + Exp(0)", 5, 6)]
    [InlineData("1-x", -2, 3)]
    [InlineData("1 + 2*x^2", -3, 19)]
    [InlineData("-x^2", 3, -9)]
    [InlineData("2^(-x)", 1, 0.5f)]
    [InlineData("x*0.5 + 1/2", 1.5f, 1.25f)]
    [InlineData("x +* (", 1, 0)]
    [InlineData("y", 1, 0)]
    [InlineData(null, 1, 0)]
    public void An_expression_takes_any_x_also_where_decimals_have_a_comma(string? expression, float x, float value)
    {
        // With these separators, reading "0.5" by the current culture would go wrong. Building a
        // new culture is needed because the shared invariant one is read-only.
        CultureInfo.CurrentCulture =
            new("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        Assert.Equal(value, new ExpressionValue { expression = expression }.GetValue(x));
    }

    [Fact]
    public void A_quadratic_finds_its_roots_and_its_missing_coefficient()
    {
        var function = new QuadraticFunction(1, -3, 2);
        Assert.Equal((2f, 1f, 0f), (function.FindX(), function.FindX(neg: true), function.Evaluate(2)));
        // With a = 0 the equation is linear and 2x = 4 gives 2; without a real root the result is
        // NaN, which the tuple comparison accepts as equal to itself.
        Assert.Equal((2f, float.NaN), (QuadraticFunction.FindX(0, 2, -4), QuadraticFunction.FindX(1, 0, 1)));
        // Each call takes the two other coefficients and the root 2. For a this gives (3 * 2 - 2)
        // / 4 = 1.
        Assert.Equal(function, new(
            QuadraticFunction.FindA(-3, 2, 2), QuadraticFunction.FindB(1, 2, 2), QuadraticFunction.FindC(1, -3, 2)));
    }

    /// <summary>
    /// The chances add up to 0.2 for A and 0.5 for B, and each limit belongs to its own key. C has
    /// no chance of its own: a draw of 0.9 gives the fallback, unless fulfill hands C the rest.
    /// </summary>
    [Theory]
    [InlineData(0.2f, false, 'A')]
    [InlineData(0.21f, false, 'B')]
    [InlineData(0.9f, false, '-')]
    [InlineData(0.9f, true, 'C')]
    public void A_draw_falls_to_the_key_whose_chances_reach_it(float draw, bool fulfill, char key)
    {
        var table = new EnumChanceDistribution<char> { keys = ['A', 'B', 'C'], values = [0.2f, 0.3f] };
        table.fulfill = fulfill;
        Assert.Equal(key, table.Evaluate(draw, '-'));
    }

    [Fact]
    public void A_curve_is_read_in_whole_keys_and_follows_their_tangents_and_weights()
    {
        // Each key takes four numbers here, so the lone 99 is an incomplete key and is dropped.
        // The curve is a line of slope 2, held at its end values outside the keys.
        var straight = AnimUtils.MakeCurve(AnimUtils.MakeCurveMode.WithTangents, 0, 0, 2, 2, 2, 4, 2, 2, 99);
        Assert.Equal([0, 1, 4], new[] { -1, 0.5f, 200 }.Select(straight.Evaluate));
        // The keys are given last one first and must be sorted by time. Flat tangents then give
        // 3t² - 2t³, which is 0.15625 at 0.25.
        Assert.Equal(0.15625f, AnimUtils.MakeCurve(vs: [1, 1, 0, 0]).Evaluate(0.25f));

        // Six numbers per key. The first key's full outgoing weight pulls the curve late: halfway
        // along it, time is already 0.875 while the value is 0.5.
        var lingering = AnimUtils.MakeCurve(AnimUtils.MakeCurveMode.WithWeights, 0, 0, 0, 0, 0, 1, 1, 1, 0, 0, 0, 0);
        Assert.Equal(0.5f, lingering.Evaluate(0.875f), 0.001f);
    }
}
