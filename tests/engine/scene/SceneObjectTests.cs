/*
 * Checks the life of scene objects and components: the order of hooks, cloning, transforms and
 * their parents, and which objects survive a scene load. Hook order is read from a Recorder, and
 * cloning uses Wired and Link, whose members stand for the different ways a value can be treated
 * in a copy. Each test makes its own run before any scene object and disposes of it at the end.
 */
using System.Runtime.InteropServices;

namespace Whiskerline.Engine.Tests;

public sealed class SceneObjectTests
{
    [Fact]
    public void A_component_gets_its_hooks_in_order_and_only_while_its_object_is_active()
    {
        // At this frame length the expected record has exactly one physics step in each frame.
        using var run = new TestRun { FrameSeconds = 0.02f };
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        var recorder = parent.CreateChild("child").Add<Recorder>();
        run.Frames();
        // Even the create hook waits until the object is first active.
        Assert.Equal("", recorder.Take());

        parent.SetActive(true);
        run.Frames();
        Assert.Equal("create enable start step frame after", recorder.Take());

        recorder.Enabled = false;
        recorder.Enabled = true;
        recorder.onFrame = parent.Destroy;
        run.Frames(2);
        // Switching off and on reports at once and does not bring a second start. Destroy waits
        // for the end of the frame, so "after" still comes before "disable destroy", and the
        // second frame adds nothing.
        Assert.Equal("disable enable step frame after disable destroy", recorder.Take());
        Assert.False(recorder.IsAlive || parent.IsAlive);
    }

    [Fact]
    public void A_component_enabled_again_in_a_later_frame_takes_its_hooks_after_the_others()
    {
        using var run = new TestRun();
        var heard = new List<string>();
        var (first, second) = (new SceneObject("first").Add<Recorder>(), new SceneObject("second").Add<Recorder>());
        (first.onFrame, second.onFrame) = (() => heard.Add("first"), () => heard.Add("second"));
        run.Frames();

        first.Enabled = false;
        first.Enabled = true;
        run.Frames();
        first.Enabled = false;
        run.Frames();
        first.Enabled = true;
        run.Frames();

        // Off and on between two frames keeps the place in the order. A whole frame spent disabled
        // loses it, so the last frame runs second before first.
        Assert.Equal(["first", "second", "first", "second", "second", "second", "first"], heard);
    }

    [Fact]
    public void A_clone_takes_settings_remaps_inner_references_and_shares_the_rest()
    {
        using var run = new TestRun();
        var outsider = new SceneObject("outsider").Transform;
        var template = SceneObject.CreateTemplate("template");
        var inner = template.CreateChild("inner", at: new(1, 2)).Transform;
        // One link points inside the template and one outside, so the copy must find its own
        // "inner" but keep the same outsider.
        var source = template.Add(new Wired { links = [new() { to = inner }, new() { to = outsider }], cache = 5 });
        // Wired calls are carried over to the copy and aimed at it, unlike the listener added
        // below.
        source.Rung.Wire(source.Ring);
        source.Rung.AddListener(() => Assert.Fail("Listeners added at run time stay with the source."));
        source.Ring();
        var unborn = template.Add<Recorder>();

        var copy = source.Clone();
        copy.Rung.Invoke();

        Assert.Equal([copy.Transform.Find("inner"), outsider], copy.links.Select(link => link.to));
        Assert.Equal(new(1, 2, 0), copy.links[0].to!.Position);
        // The source rang once before the cloning. The copy starts from 0 and rings once through
        // its own signal; a call that reached the source would have made its count 2.
        Assert.Equal((0, 1, 1), (copy.cache, copy.Rings, source.Rings));
        // The template's recorder has had no hooks, while the copy is created and enabled during
        // the clone call, before any frame.
        Assert.Equal(("", "create enable"), (unborn.Take(), copy.Get<Recorder>()!.Take()));
    }

    [Fact]
    public void Pointing_the_right_axis_left_mirrors_an_object_and_leaves_it_upright()
    {
        using var run = new TestRun();
        var transform = new SceneObject("walker").Transform;
        transform.Right = -Vector3.UnitX;
        // A half turn within the picture plane would also point the axis left but would put the
        // point at (-1, -2), upside down.
        Assert.True(Maths.Approximately(new(-1, 2, 0), transform.TransformPoint(new(1, 2, 0))));
    }

    [Theory]
    [InlineData(2, 2, 2)]
    [InlineData(-1, 1, 1)]
    [InlineData(1, 1, 0)]
    public void A_new_parent_leaves_an_object_where_it_was(float scaleX, float scaleY, float scaleZ)
    {
        using var run = new TestRun();
        var parent = new SceneObject(
            "parent", new() { LocalPosition = new(3, 1, 0), LocalScale = new(scaleX, scaleY, scaleZ) });
        parent.Transform.Turn(30);
        var child = new SceneObject("child", new() { LocalPosition = new(-2, 5, 0) }).Transform;
        child.Turn(70);
        // A point away from the child's origin shows errors in rotation and scale as well as in
        // position.
        var corner = child.TransformPoint(new(1, 2, 0));

        child.SetParent(parent.Transform);
        Assert.Equal(0f, Vector3.Distance(corner, child.TransformPoint(new(1, 2, 0))), 0.001f);
    }

    [Theory]
    [InlineData(0, 0, 0, 1)]
    [InlineData(0, 0, 0.5f, 0.8660254f)]
    [InlineData(0, 0, -1, 0)]
    [InlineData(-0f, -0f, -0.7071068f, 0.7071068f)]
    [InlineData(0.5f, -0.5f, 0.5f, 0.5f)]
    public void An_unscaled_world_matrix_is_exactly_that_of_scaling_by_one_to_the_sign_of_each_zero(
        float x, float y, float z, float w)
    {
        using var run = new TestRun();
        var root = new SceneObject("root", new() { LocalPosition = new(-3, 1, 0) }).Transform;
        var child = root.SceneObject.CreateChild("child").Transform;
        child.LocalPosition = new(2, -0f, 0);
        root.LocalRotation = child.LocalRotation = new Quaternion(x, y, z, w);

        // Comparing bits tells -0 from 0, which == treats as equal. Multiplying by a scale of one
        // can change that sign, since -0 + 0 is 0, so a shortcut that skips the scaling has to
        // give the same zeros.
        Assert.Equal(Bits(ScaledByOne(root)), Bits(root.LocalToWorld));
        Assert.Equal(Bits(ScaledByOne(child) * root.LocalToWorld), Bits(child.LocalToWorld));

        static Matrix4x4 ScaledByOne(Transform transform)
        {
            // The reference result: scale, then rotation, with the translation written in last.
            var local = Matrix4x4.CreateScale(Vector3.One) * Matrix4x4.CreateFromQuaternion(transform.LocalRotation);
            local.Translation = transform.LocalPosition;
            return local;
        }

        static int[] Bits(Matrix4x4 matrix) => MemoryMarshal.Cast<Matrix4x4, int>(new[] { matrix }).ToArray();
    }

    [Fact]
    public void A_held_scene_comes_in_when_allowed_and_replaces_all_but_the_survivors()
    {
        using var run = new TestRun();
        var (doomed, survivor) = (new SceneObject("doomed"), new SceneObject("survivor"));
        survivor.SurviveSceneLoads();
        Scenes.Register("next", () => new SceneObject("newcomer"));
        var load = Scenes.LoadAsync("next")!;
        load.AllowActivation = false;
        run.Frames(5);
        // However many frames pass, a held scene's objects cannot be found.
        Assert.Null(Scenes.FindObject("newcomer"));

        load.AllowActivation = true;
        run.Frames();
        Assert.Equal((true, false, true), (load.IsDone, doomed.IsAlive, survivor.IsAlive));
        Assert.Equal(Scenes.Active, Scenes.FindObject("newcomer")!.Scene);
    }

    private sealed class Wired : Component
    {
        public List<Link> links = [];
        /// <summary>
        /// Marked transient, so a copy gets the default 0 instead of the source's 5.
        /// </summary>
        [Transient] public int cache;

        public Signal Rung { get; } = new();

        public int Rings { get; private set; }

        public void Ring() => Rings++;
    }

    /// <summary>
    /// A plain class, not a component, so the clone has to reach into it to remap its transform.
    /// </summary>
    private sealed class Link
    {
        public Transform? to;
    }
}
