/*
 * Checks how a stack of popups opens, covers, uncovers and closes, and how the dimming behind it
 * follows. The constructor builds a canvas with popups a, b and c, a dimming image and the
 * manager; the tests then drive these through Show and Close, which also let the motion run out.
 * The nested Popup writes its hook calls into one shared list, so a test can compare the order of
 * events across popups as well as within one.
 */
namespace CorvaneExtra.Tests;

public class PopupTests : TestRun
{
    private const float Dimming = 0.6f;

    private readonly PopupManager _manager;
    private readonly List<string> _hooks = [];
    private readonly Popup _a, _b, _c;

    public PopupTests()
    {
        // The popups and the dimming are in place before the manager is added. Adding it switches
        // them off, so a test starts with nothing open and no dimming.
        var stack = Canvas.Create("canvas").CreateRect("popups");
        (_a, _b, _c) = (Add("a"), Add("b"), Add("c"));
        var background = stack.CreateRect("dimming").Add(new Image { Color = Color.Black.WithAlpha(Dimming) });
        _manager = stack.Add(new PopupManager { background = background });

        Popup Add(string name) => stack.CreateRect(name).Add(new Popup { hooks = _hooks });
    }

    private bool IsDimmed => _manager.background.SceneObject.IsActive;

    [Fact]
    public void A_covered_popup_comes_back_when_the_one_above_has_closed()
    {
        Show(_a, _b);
        Assert.Equal((false, true), (_a.IsActive, _b.IsActive));
        Close(_b);

        // Being covered gives only "a hidden", and coming back only "a shown"; the "showing" and
        // "hiding" steps belong to a popup's own opening and closing.
        Assert.Equal(
            ["a showing", "a shown", "a hidden", "b showing", "b shown", "b hiding", "b hidden", "a shown"], _hooks);
        Assert.Equal((_a, true, false, true), (_manager.CurrentPopup, _a.IsActive, _b.IsActive, IsDimmed));
        // A closed popup has to be left at full scale, ready to be shown again.
        Assert.Equal(Vector3.One, _b.Transform.LocalScale);
    }

    [Fact]
    public void Closing_a_covered_popup_uncovers_nothing()
    {
        Show(_a, _b, _c);
        // With _b gone from the middle of the stack, _c stays on top and _a stays covered. Closing
        // _c must then lead to _a, not to the closed _b.
        Close(_b);
        Assert.Equal((false, true), (_a.IsActive, _c.IsActive));
        _c.CloseWithoutScale();
        Assert.True(_a.IsActive);
    }

    [Fact]
    public void The_dimming_fades_in_for_the_first_popup_and_goes_at_once_after_the_last()
    {
        Assert.False(IsDimmed);
        _manager.ShowPopup(_a, out _);
        Seconds(0.1f);
        // After 0.1 seconds the fade must have begun but still be at least 0.05 short of its end;
        // after 0.3 in all it must be exactly at Dimming.
        Assert.InRange(_manager.background.Color.A, 0.1f, Dimming - 0.05f);
        Seconds(0.2f);
        Assert.Equal(Dimming, _manager.background.Color.A);
        _a.CloseWithoutScale();
        Assert.False(IsDimmed);
    }

    [Fact]
    public void A_search_returns_a_stacked_popup_unopened_and_notices_new_and_destroyed_ones()
    {
        Show(_a, _b);
        // Tuple elements are evaluated left to right, so opening is read after the call has set
        // it. It is false here because _a is already in the stack, though covered by _b.
        Assert.Equal((_a, false), (_manager.ShowPopup<Popup>(out var opening), opening));
        Assert.Equal((null, false), (_manager.ShowPopup<LatePopup>(out opening), opening));

        // The search just above found no LatePopup. That miss must not be remembered, or this new
        // one would not be found.
        var late = _manager.CreateRect("late").Add(new LatePopup { hooks = _hooks });
        Assert.Equal((late, true), (_manager.ShowPopup<LatePopup>(out opening), opening));
        _a.SceneObject.DestroyNow();
        Assert.Same(_b, _manager.GetPopup<Popup>());
        Assert.Same(_c, _manager.GetPopup<Popup>(popup => popup?.Name == "c"));
    }

    [Fact]
    public void An_interrupted_motion_never_finishes_and_a_double_back_closes_one_popup()
    {
        Show(_a);
        // No time passes after this call, so the first back key meets _b while it is still
        // opening. Clearing the list drops what the opening has reported so far.
        _manager.ShowPopup(_b, out _);
        _hooks.Clear();
        Press(Keys.Back);
        Press(Keys.Back);
        Seconds(0.2f);

        // There is no "b shown", as the opening was cut off. Both key presses report "b hiding",
        // yet only one closing finishes, and _a is uncovered rather than closed by the second
        // press.
        Assert.Equal(["b hiding", "b hiding", "b hidden", "a shown"], _hooks);
    }

    [Fact]
    public void The_game_can_keep_the_back_key_from_the_popups()
    {
        Show(_a);
        GameHooks.IsBackKeyBlocked = () => true;
        Press(Keys.Back);
        Seconds(0.2f);
        Assert.True(_a.IsActive);
    }

    [Fact]
    public void The_wait_for_a_popup_ends_when_another_covers_it()
    {
        Show(_a);
        var wait = _manager.CRVXWait(_a.WaitUntilClosed(), null);
        // The wait holds while _a is on top. Being covered ends it, although _a is still in the
        // stack and has not been closed.
        Frames(3);
        Assert.False(wait.IsDone);
        Show(_b);
        Assert.True(wait.IsDone);
    }

    [Fact]
    public void A_manager_put_over_popups_that_do_not_run_yet_closes_them_at_once()
    {
        // The objects belong to a template, so the popup does not run and none of its hooks may be
        // called, yet adding the manager must switch both objects off without a frame passing.
        var stack = SceneObject.CreateTemplate("stack", new RectTransform());
        var popup = stack.CreateChild("d", new RectTransform()).Add(new Popup { hooks = _hooks });
        var dimming = stack.CreateChild("dimming", new RectTransform()).Add(new Image());
        stack.Add(new PopupManager { background = dimming });

        Assert.False(popup.SceneObject.IsActive);
        Assert.False(dimming.SceneObject.IsActive);
        Assert.Empty(_hooks);
    }

    private void Show(params Popup[] popups)
    {
        foreach (var popup in popups)
        {
            _manager.ShowPopup(popup, out _);
            // Lets the opening finish before the next popup is shown; without this pause the next
            // call would interrupt it and "shown" would be missing from the list.
            Seconds(0.2f);
        }
    }

    private void Close(Popup popup)
    {
        popup.Close();
        Seconds(0.2f);
    }

    private class Popup : PopupBase
    {
        public List<string> hooks = [];

        protected override void OnShowing() => hooks.Add($"{Name} showing");

        protected override void OnShown() => hooks.Add($"{Name} shown");

        protected override void OnHiding() => hooks.Add($"{Name} hiding");

        protected override void OnHidden() => hooks.Add($"{Name} hidden");
    }

    private sealed class LatePopup : Popup;
}
