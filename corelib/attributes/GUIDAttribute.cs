namespace CorvaneExtra;

/// <summary>Asks an editor to fill a text with a unique identifier.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class GUIDAttribute : Attribute
{
    public static string Generate() => Guid.NewGuid().ToString();
}
