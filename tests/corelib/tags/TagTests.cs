/*
 * Checks how tag selectors match sets of tags, how tag lists are looked up, how tagged objects
 * sort, and that cloning a component copies its selectors. Letters turns a word into a list of
 * one-letter tags, which keeps the matching cases short.
 */
using MatchType = CorvaneExtra.TagsSelector.MatchType;

namespace CorvaneExtra.Tests;

public class TagTests : TestRun
{
    /// <summary>
    /// LeftBroader holds when the given tags include each wanted one, and LeftNarrower when the
    /// wanted tags include each given one. Order and repeats do not matter, so "baa" equals "ab".
    /// An empty given set is still narrower than "ab", but two empty sets meet no rule, not even
    /// Equal.
    /// </summary>
    [Theory]
    [InlineData("ab", "abc", "Any LeftBroader")]
    [InlineData("ab", "a", "Any LeftNarrower")]
    [InlineData("ab", "baa", "Any LeftBroader LeftNarrower Equal")]
    [InlineData("ab", "c", "")]
    [InlineData("ab", "", "LeftNarrower")]
    [InlineData("", "", "")]
    public void Each_rule_compares_the_two_sets(string wanted, string given, string rulesMet)
    {
        var selector = new TagsSelector("thing") { tags = Letters(wanted) };
        var met = Enum.GetValues<MatchType>().Where(rule => selector.MatchTags(Letters(given), rule));
        Assert.Equal(rulesMet, string.Join(' ', met));
    }

    [Fact]
    public void Any_group_of_an_advanced_selector_may_match()
    {
        // The blank tag is left out when matching, so "ab" equals the first group, but it keeps
        // its place in the shown text. A group must match as a whole: "a" alone satisfies neither.
        var selector = new TagsSelectorAdvanced("thing") { AllTagsGroups = [["a", "", "b"], ["c"]] };
        Assert.True(selector.MatchTags(Letters("cd"), MatchType.LeftBroader));
        Assert.True(selector.MatchTags(Letters("ab"), MatchType.Equal));
        Assert.False(selector.MatchTags(Letters("a"), MatchType.LeftBroader));
        Assert.Equal("a, , b", TagsSelectorAdvanced.RepresentTagsGroup(selector.tags[0]));
    }

    [Fact]
    public void Only_a_registered_list_is_shared()
    {
        var list = new TagList { tags = ["a"] };
        GameTagsHub.Getters["known"] = () => list;
        // An unknown name yields a new list each time, so the added tag is lost. A registered name
        // yields the getter's own list, and a change to it reaches its owner.
        TagsSelector.GetAllTags("unknown").Add("b");
        Assert.Same(list.tags, TagsSelector.GetAllTags("known"));
        Assert.Empty(TagsSelector.GetAllTags("unknown"));
    }

    [Fact]
    public void Tagged_objects_sort_by_tag_and_ignore_foreign_values()
    {
        // The initialiser sets tagValue last, so "left" would replace Top if it were accepted as a
        // side.
        var top = new EnumTaggedObject<Side, int> { tag = Side.Top, tagValue = "left" };
        Assert.Equal(Side.Top, top.tag);
        // Top comes before Left although its name sorts after it, so enum tags compare by value
        // and not by text.
        Assert.True(top.CompareTo(new EnumTaggedObject<Side, int> { tag = Side.Left }) < 0);
        Assert.True(new TaggedObject<int> { tag = "b" }.CompareTo(new TaggedObject<int> { tag = "a" }) > 0);
        Assert.Equal(0, new TaggedObject<int> { tag = "b" }.CompareTo("a"));
    }

    private static List<string> Letters(string text) => [.. text.Select(char.ToString)];

    [Fact]
    public void A_clone_has_selectors_of_its_own()
    {
        using var run = new TestRun();
        var original = new SceneObject("picker").Add<Picker>();
        original.selectors = [new("cat") { tags = ["ginger"] }, new TagsSelectorAdvanced("dog") { tags = ["big"] }];

        var copy = original.Clone();
        // Clear empties the lists in place, so a list shared with the copy would show up empty
        // below.
        original.selectors.ForEach(selector => selector.tags.Clear());

        Assert.Equal([("cat", "ginger"), ("dog", "big")], copy.selectors.Select(each => (each.type, each.tags[0])));
    }

    private sealed class Picker : Component
    {
        public List<TagsSelector> selectors = [];
    }
}
