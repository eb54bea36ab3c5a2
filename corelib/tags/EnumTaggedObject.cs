namespace CorvaneExtra;

/// <summary>Something that sorts by a comparable tag, and counts as equal to whatever has none.</summary>
public abstract class EnumTaggedObject : IComparable
{
    public abstract IComparable? tagValue { get; set; }

    public virtual int CompareTo(object? obj) =>
        obj is EnumTaggedObject { tagValue: { } other } ? Comparer<IComparable>.Default.Compare(tagValue, other) : 0;
}

/// <summary>A value with a tag that is typically a member of an enumeration.</summary>
public class EnumTaggedObject<T, U> : EnumTaggedObject where T : IComparable
{
    public T? tag;
    public U? obj;

    /// <summary>Setting a value of another type changes nothing.</summary>
    public override IComparable? tagValue
    {
        get => tag;
        set => tag = value is T typed ? typed : tag;
    }
}
