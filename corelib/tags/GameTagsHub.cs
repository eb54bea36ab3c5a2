namespace CorvaneExtra;

/// <summary>The register of the tags that each tagged type offers to its selectors.</summary>
public static class GameTagsHub
{
    static GameTagsHub() => Runtime.ResetBetweenRuns(Getters.Clear);

    /// <summary>By the name of the type.</summary>
    public static Dictionary<string, Func<TagList?>?> Getters { get; } = [];

    /// <summary>The registered list itself, not a copy; or else a new empty one.</summary>
    public static List<string> GetAllTags(string type) => Getters.GetValueOrDefault(type)?.Invoke()?.tags ?? [];
}
