namespace CorvaneExtra;

/// <summary>Something that sorts by a text tag, and counts as equal to whatever has none.</summary>
public abstract class TaggedObject : IComparable
{
    public string? tag;

    public virtual int CompareTo(object? obj) =>
        obj is TaggedObject { tag: { } other } ? string.Compare(tag, other, StringComparison.CurrentCulture) : 0;
}

/// <summary>A value with a text tag.</summary>
public class TaggedObject<T> : TaggedObject
{
    public T? obj;
}
