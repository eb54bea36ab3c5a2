namespace CorvaneExtra.Tests;

/// <summary>Asserts that vectors are equal but for rounding.</summary>
internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");

    public static void Equal(Vector2 expected, Vector2 actual) => Equal(new Vector3(expected, 0), new(actual, 0));
}
