using System.Text.Json.Serialization;

namespace CorvaneExtra;

/// <summary>A set of wanted tags, which other sets are tested against.</summary>
[Serializable]
public class TagsSelector(string t)
{
    public enum MatchType
    {
        /// <summary>The sides share a tag.</summary>
        Any,

        /// <summary>The left side asks for less: each of its tags is on the right too.</summary>
        LeftBroader,

        /// <summary>The left side asks for more: it has each tag of the right.</summary>
        LeftNarrower,

        /// <summary>The same tags, whatever their order and repetition.</summary>
        Equal,
    }

    /// <summary>The name of the tagged type whose registered list offers the choices.</summary>
    public string type = t;

    public List<string> tags = [];

    /// <summary>For loading and cloning: a class that cannot be made empty would be shared by the clones.</summary>
    [JsonConstructor]
    private protected TagsSelector() : this("") { }

    public static Dictionary<string, Func<TagList?>?> Getters => GameTagsHub.Getters;

    public static List<string> GetAllTags(string type) => GameTagsHub.GetAllTags(type);

    public static bool MatchTagsCoup(IEnumerable<string>? ts1, IEnumerable<string>? ts2, MatchType type)
    {
        if (ts1 is null || ts2 is null)
            return false;

        var left = ts1.ToHashSet();
        return type switch
        {
            MatchType.Any => left.Overlaps(ts2),
            MatchType.LeftBroader => left.IsSubsetOf(ts2),
            MatchType.LeftNarrower => left.IsSupersetOf(ts2),
            MatchType.Equal => left.SetEquals(ts2),
            _ => false,
        };
    }

    public virtual bool HasTag(string tag) => tags.Contains(tag);

    /// <summary>The selector is the left side. Without tags it matches nothing.</summary>
    public virtual bool MatchTags(IEnumerable<string>? ts, MatchType type) =>
        tags is { Count: > 0 } && MatchTagsCoup(tags, ts, type);
}
