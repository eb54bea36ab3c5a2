namespace CorvaneExtra;

/// <summary>A set of content that remembers, in the preferences, which of its items are selected.</summary>
public abstract class ContentGroup : Asset
{
    protected const char Separator = ';';

    public string groupID = "";
    public bool isMultipleSelect;

    public virtual string DataKey => "_contentgroup_" + groupID;

    /// <summary>The selected ids, in the order in which they were selected.</summary>
    public virtual string SelectString
    {
        get => Preferences.GetString(DataKey + "_select");
        set => Preferences.SetString(DataKey + "_select", value);
    }
}

/// <inheritdoc/>
public abstract class ContentGroup<T> : ContentGroup where T : ContentItem
{
    public List<T?> items = [];

    /// <summary>An id without an item reads as null, and so does an empty selection; writing drops the nulls.</summary>
    public virtual IEnumerable<T?> SelectedContents
    {
        get
        {
            var ids = SelectString.Split(Separator);
            return (isMultipleSelect ? ids : ids[^1..])
                .Select(id => items.Find(item => item.IfAlive()?.contentID == id));
        }
        set => SelectString = string.Join(Separator, value.Select(item => item.IfAlive()?.contentID).OfType<string>());
    }

    /// <summary>The last of the selection; setting it replaces that one.</summary>
    public virtual T? SelectedContent
    {
        get => SelectedContents.LastOrDefault();
        set => SelectedContents = [.. SelectedContents.SkipLast(1), value];
    }

    public List<T?> ToggleSelection(T item)
    {
        var selection = SelectedContents.ToList();
        if (!selection.Remove(item))
            selection.Add(item);
        SelectedContents = selection;
        return selection;
    }
}
