/*
 * Mirrors collections into dropdown options and child objects. Each test binds a list, edits it
 * and compares the result with the list or with a log of callbacks. Reactive collections pass on
 * each edit as it is made, so most checks need no frame, whereas a plain list is polled and shows
 * its changes after Frames.
 */
namespace Bindwell.Tests;

public sealed class MirrorTests : BindingRun
{
    [Fact]
    public void Options_follow_adds_replacements_and_removals_until_the_dropdown_is_destroyed()
    {
        ReactiveCollection<string> texts = ["A", "C"];
        var dropdown = Widget<Dropdown>();
        // Binding replaces what the dropdown held: "old" is missing from the final options.
        dropdown.Options.Add(new() { Text = "old" });
        dropdown.BindOptionsTo(texts);
        // The image is set by hand on the first option, to show that replacing the text "A" with
        // "Z" keeps the rest of that option.
        dropdown.Options[0].Image = Sprite.White;

        texts.Insert(1, "B");
        texts[0] = "Z";
        texts.RemoveAt(2);
        // The edits so far leave Z and B. Moving and clearing are not mirrored, and "late" comes
        // after the dropdown is gone, so the expected options are still Z and B.
        texts.Move(0, 1);
        texts.Clear();
        dropdown.SceneObject.DestroyNow();
        texts.Add("late");

        Assert.Equal([("Z", Sprite.White), ("B", null)], OptionsOf(dropdown));
    }

    [Fact]
    public void A_collection_of_records_puts_those_very_records_in_the_list()
    {
        ReactiveCollection<RichDropdownOption> records = [new(), new()];
        var dropdown = Widget<RichDropdown>();
        dropdown.BindOptionsTo(records);
        records[1] = new();
        records.Insert(0, new());

        // Compares by identity, so that copies with the same contents would fail.
        Assert.Equal<object>(records, dropdown.Options, ReferenceEqualityComparer.Instance);
    }

    [Fact]
    public void Locators_describe_the_elements_and_their_failures_reach_whoever_changed_the_list()
    {
        ReactiveCollection<int> numbers = [1, 2];
        var dropdown = Widget<Dropdown>();
        dropdown.BindOptionsTo(numbers, number => $"{12 / number}", number => number > 2 ? Sprite.White : null);
        // Replacing 2 with 3 runs both locators again: 12 / 3 gives "4", and 3 > 2 gives the
        // sprite.
        numbers[1] = 3;

        Assert.Equal([("12", null), ("4", Sprite.White)], OptionsOf(dropdown));
        // The text locator divides by the new element inside the call to Add, so its exception
        // comes out of Add and not out of a later frame.
        Assert.Throws<DivideByZeroException>(() => numbers.Add(0));
    }

    [Fact]
    public void A_plain_collection_is_mirrored_only_when_its_count_changes()
    {
        List<int> numbers = [1, 2, 3];
        var dropdown = Widget<Dropdown>();
        dropdown.BindOptionsTo(numbers, number => $"{number}");
        // The count at the time of binding is the starting point, so three elements that were
        // already there give no options.
        Frames(2);
        Assert.Empty(dropdown.Options);

        numbers.Add(4);
        Frames();
        // The fourth element made the count change and all four were copied. This replacement
        // leaves the count at 4, so the first option stays "1".
        numbers[0] = 9;
        Frames();
        Assert.Equal(["1", "2", "3", "4"], dropdown.Options.Select(option => option.Text));

        dropdown.SceneObject.DestroyNow();
        Assert.Equal(0, Streams.LiveCount);
    }

    [Fact]
    public void Children_match_the_list_even_when_it_changes_while_others_await_destruction()
    {
        ReactiveCollection<string> list = ["a", "b", "c"];
        var shelf = new SceneObject("shelf");
        shelf.CreateChild("old");
        List<string> calls = [];
        var binding = shelf.BindChildTemplatesTo(
            list,
            SceneObject.CreateTemplate("new"),
            (item, child) =>
            {
                calls.Add($"{child.Name}>{item}");
                child.Name = item;
            },
            (item, child) => calls.Add($"{child.Name}-{item}"));

        // No frame runs between these edits, so removed children may still hang on the shelf.
        // Positions in the list must be matched to the children that remain: after both removals
        // and the insertion, index 1 means "c".
        list.RemoveAt(0);
        list.RemoveAt(0);
        list.Insert(0, "x");
        // A replacement reuses the child, so the log gets "c>y" from the first callback and
        // nothing from the removal callback.
        list[1] = "y";
        list.Add("z");
        binding.Dispose();
        // The binding is disposed, so "x" leaves the list but its child stays.
        list.RemoveAt(0);
        Frames();

        Assert.Equal(["new>a", "new>b", "new>c", "a-a", "b-b", "new>x", "c>y", "new>z"], calls);
        Assert.Equal(["x", "y", "z"], shelf.Transform.Children.ToArray().Select(child => child.Name));
    }

    private static IEnumerable<(string, Sprite?)> OptionsOf(Dropdown dropdown) =>
        dropdown.Options.Select(option => (option.Text, option.Image));
}
