/*
 * Tests the order in which renderers are drawn, by layer, order, depth, age, group and camera.
 * Mark creates a Marker, which draws nothing and writes its name into the shared list; Drawn
 * empties that list, runs a frame and returns the names in the order they were written. A test
 * therefore changes the scene between calls to Drawn and compares the strings.
 */
namespace Whiskerline.Engine.Tests;

public sealed class DrawOrderTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly List<string> _drawn = [];
    private readonly SceneObject _root = new("root");

    public DrawOrderTests()
    {
        SortingLayers.Declare("Back", SortingLayers.Default, "Front");
        // Sees layer 0 alone, so that objects put in layers 5 and 6 are left to other cameras or
        // to none.
        _root.Add(new Camera { CullingMask = LayerMask.Of(0) });
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Layer_comes_before_order_then_depth_then_age()
    {
        Mark(_root, "front", order: -9).SortingLayer = "Front";
        Mark(_root, "high", order: 1);
        var older = Mark(_root, "older");
        Mark(_root, "newer");
        Mark(_root, "far").Transform.Position = Vector3.UnitZ;
        Mark(_root, "back", order: 9).SortingLayer = "Back";
        Mark(_root, "off").Enabled = false;
        // Switching a renderer off and on must not make it the youngest: it still comes before
        // newer, with which it ties on layer, order and depth.
        older.Enabled = false;
        older.Enabled = true;

        Assert.Equal("back far older newer high front", Drawn());
    }

    [Fact]
    public void A_group_draws_its_members_together_until_they_leave_or_it_is_removed()
    {
        var outer = Mark(_root, "outer", order: 50).SceneObject;
        // The whole branch sorts at 2, between one and three, whatever its members' own orders
        // are. Inside it under has -5, the inner group 10 and outer's own marker 50; inner's 100
        // counts only within the inner group.
        var group = outer.Add(new SortingGroup { SortingOrder = 2 });
        var inner = Mark(outer, "inner", order: 100).SceneObject;
        inner.Add(new SortingGroup { SortingOrder = 10 });
        var under = Mark(outer, "under", order: -5).Transform;
        Mark(_root, "one", order: 1);
        Mark(_root, "three", order: 3);
        Assert.Equal("one under inner outer three", Drawn());

        under.SetParent(_root.Transform);
        Assert.Equal("under one inner outer three", Drawn());

        // Without the outer group its members sort among the rest: the inner group at 10 and outer
        // at 50, both now after three.
        group.DestroyNow();
        Assert.Equal("under one three inner outer", Drawn());
    }

    [Fact]
    public void Cameras_draw_their_own_layers_by_depth_and_overlays_come_last()
    {
        _root.CreateChild("overlay").Add(new Marker(_drawn, isOverlay: true) { SortingOrder = -1 });
        // Its lower depth makes this camera draw first, so early precedes world although its order
        // is 99.
        _root.CreateChild("early camera").Add(new Camera { Depth = -1, CullingMask = LayerMask.Of(5), IsMain = false });
        Mark(_root, "world");
        Mark(_root, "early", order: 99).SceneObject.Layer = 5;
        Mark(_root, "unseen").SceneObject.Layer = 6;

        Assert.Equal("early world overlay", Drawn());
        Assert.Same(_root.Get<Camera>(), Camera.Main);
    }

    [Fact]
    public void Depth_follows_a_move_of_the_item_or_its_parent_and_a_turn_of_the_camera()
    {
        // Kept apart from the root, which carries the camera, so that turning the camera leaves
        // the items where they are.
        var world = new SceneObject("world");
        var holder = world.CreateChild("holder");
        var moving = Mark(holder, "moving");
        Mark(world, "still").Transform.Position = Vector3.UnitZ;
        Assert.Equal("still moving", Drawn());

        moving.Transform.Position = 2f * Vector3.UnitZ;
        Assert.Equal("moving still", Drawn());

        // Moves the item through its parent, from z 2 to -2, which puts still, at z 1, farther
        // away again.
        holder.Transform.LocalPosition = -4f * Vector3.UnitZ;
        Assert.Equal("still moving", Drawn());

        // Half a turn reverses the depths, so the item at z -2 is now the farther one and is drawn
        // first.
        _root.Transform.LocalRotation = Rotations.About(Vector3.UnitY, 180f);
        Assert.Equal("moving still", Drawn());
    }

    [Fact]
    public void A_kept_order_follows_each_change_to_the_keys_or_the_groups_between_frames()
    {
        var (a, b, c) = (Mark(_root, "a", order: 1), Mark(_root, "b", order: 2), Mark(_root, "c", order: 3));
        _root.CreateChild("overlay").Add(new Marker(_drawn, isOverlay: true));
        Assert.Equal("a b c overlay", Drawn());
        // Nothing has changed since the last frame, so the same order must come out again.
        Assert.Equal("a b c overlay", Drawn());

        a.SortingOrder = 4;
        Assert.Equal("b c a overlay", Drawn());

        c.SortingLayer = "Back";
        Assert.Equal("c b a overlay", Drawn());

        b.Enabled = false;
        Assert.Equal("c a overlay", Drawn());

        // The newcomer takes the slot that b left, and nothing else changes.
        Mark(_root, "d", order: 2);
        Assert.Equal("c d a overlay", Drawn());

        // Only the grouping changes here: every item keeps its key.
        var group = b.SceneObject.Add(new SortingGroup { SortingOrder = 0 });
        b.Enabled = true;
        // The group holds b and a together at order 0, ahead of d at 2, though a's own order is 4.
        a.Transform.SetParent(b.Transform);
        Assert.Equal("c b a d overlay", Drawn());

        // Ungrouped, b and d tie at 2 and b goes first because it is older; a falls back to its
        // own 4.
        group.Enabled = false;
        Assert.Equal("c b d a overlay", Drawn());
    }

    [Fact]
    public void A_faulty_renderer_or_layer_is_logged_and_the_rest_is_drawn()
    {
        // With no list to write to, its Draw throws, which must not stop the marker after it.
        _root.CreateChild("faulty").Add(new Marker(null!));
        Mark(_root, "misspelt").SortingLayer = "Frnot";

        Assert.Equal("misspelt", Drawn());
        _run.ExpectError(nameof(NullReferenceException));
        _run.ExpectError("Frnot");
    }

    private Marker Mark(SceneObject parent, string name, int order = 0) =>
        parent.CreateChild(name).Add(new Marker(_drawn) { SortingOrder = order });

    private string Drawn()
    {
        _drawn.Clear();
        _run.Frames();
        return string.Join(' ', _drawn);
    }

    private sealed class Marker(List<string> drawn, bool isOverlay = false) : Renderer
    {
        public override bool IsOverlay => isOverlay;

        protected internal override void Draw(DrawList list) => drawn.Add(Name);
    }
}
