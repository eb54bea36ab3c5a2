namespace CorvaneExtra;

/// <summary>The tags that one tagged type offers.</summary>
[Serializable]
public sealed class TagList
{
    public List<string>? tags;
}
