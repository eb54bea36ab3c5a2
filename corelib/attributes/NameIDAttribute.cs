namespace CorvaneExtra;

/// <summary>Tells an editor that a text is a name that serves as an identifier.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NameIDAttribute : Attribute
{
    public string? callback;
}
