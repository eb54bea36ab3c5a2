using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace CorvaneExtra;

/// <summary>A selector with alternatives: each entry of its list is a group of tags, and any group may match.</summary>
[Serializable]
public class TagsSelectorAdvanced : TagsSelector
{
    /// <summary>Joins the tags of a group into one entry.</summary>
    public const string SEP_STR = "$#;#$";

    public TagsSelectorAdvanced(string t) : base(t) { }

    /// <inheritdoc cref="TagsSelector()"/>
    [JsonConstructor]
    private TagsSelectorAdvanced() { }

    [AllowNull]
    [JsonIgnore]
    public IEnumerable<IEnumerable<string>> AllTagsGroups
    {
        get => tags.ConvertAll(entry => entry.Split(SEP_STR, StringSplitOptions.RemoveEmptyEntries));
        set => tags = value is null ? [] : [.. value.Select(group => string.Join(SEP_STR, group))];
    }

    /// <summary>An entry as a readable list.</summary>
    public static string RepresentTagsGroup(string? str) =>
        string.IsNullOrEmpty(str) ? "*" : str.Replace(SEP_STR, ", ");

    public override bool MatchTags(IEnumerable<string>? ts, MatchType type) =>
        AllTagsGroups.Any(group => MatchTagsCoup(group, ts, type));
}
