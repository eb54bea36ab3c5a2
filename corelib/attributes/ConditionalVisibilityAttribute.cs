namespace CorvaneExtra;

/// <summary>Asks an editor to show a field only while another has a given value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConditionalVisibilityAttribute(string path, bool cond) : Attribute
{
    public readonly string conditionalPropertyPath = path;
    public readonly bool condition = cond;
}
