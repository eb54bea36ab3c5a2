namespace CorvaneExtra;

/// <summary>The tags that one tagged type offers.</summary>
public sealed class TagList
{
    public List<string>? tags;
}
