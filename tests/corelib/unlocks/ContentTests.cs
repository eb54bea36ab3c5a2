/*
 * Checks unlockable items and the groups that select among them, down to the Preferences keys they
 * are stored under. Hat and Rack are bare subclasses that give the generic group a concrete item
 * type.
 */
namespace CorvaneExtra.Tests;

public class ContentTests : TestRun
{
    private readonly Hat _a = new() { contentID = "a" }, _b = new() { contentID = "b" }, _c = new() { contentID = "c" };

    [Fact]
    public void Flags_are_stored_unless_the_item_has_them_from_the_start()
    {
        _a.preUnlocked = true;
        (_a.IsUnlocked, _a.IsBought, _a.IsNew) = (false, true, false);

        Assert.Equal((true, true, false), (_a.IsUnlocked, _a.IsBought, _a.IsNew));
        Assert.Equal(
            [-1, 1, 0],
            new[] { "unlock", "bought", "new" }.Select(flag => Preferences.GetInt($"_content_a_{flag}", -1)));
    }

    [Fact]
    public void Only_the_last_id_of_a_single_selection_counts()
    {
        // groupID is part of the storage key, so it is set before SelectString. The empty slot in
        // items must be tolerated.
        var rack = new Rack { groupID = "hats", items = [null, _a, _b, _c], SelectString = "a;b" };
        Assert.Same(_b, rack.SelectedContent);
        // Toggling keeps the selected b, drops the stale a and puts c last, where it counts.
        // Assigning SelectedContent replaces the whole text instead.
        rack.ToggleSelection(_c);
        Assert.Equal("b;c", Preferences.GetString("_contentgroup_hats_select"));
        rack.SelectedContent = _a;
        Assert.Equal("a", rack.SelectString);
    }

    [Fact]
    public void A_multiple_selection_toggles_its_items_and_drops_unknown_ids()
    {
        var rack = new Rack { isMultipleSelect = true, items = [_a, _b, _c], SelectString = "b;gone;a" };
        // The order is that of the text, not of items, and an unknown id gives null. The next
        // toggles drop it for good.
        Assert.Equal([_b, null, _a], rack.SelectedContents);
        rack.ToggleSelection(_b);
        rack.ToggleSelection(_c);
        Assert.Equal("a;c", rack.SelectString);
    }

    private sealed class Hat : ContentItem;

    private sealed class Rack : ContentGroup<Hat>;
}
