/*
 * Checks what a cut does to a rope: where it breaks, which piece fades, how the pieces move on,
 * and what becomes of joints, loads and bridges. Most tests tie a rope with the helpers of
 * RopeTest, let it run for some frames and cut it at a node. The rope that was cut stays first in
 * Ropes and keeps the nodes towards its last end; the new piece follows it and takes those towards
 * the first end.
 */
namespace Whiskerline.Game.Tests;

public sealed class RopeCutTests : RopeTest
{
    /// <summary>
    /// The rope has 11 nodes. Side -1 of node 4 is the joint to node 3, which leaves 4 nodes near;
    /// side 1 leaves 5. Node 0 with a shortest piece of 3 has to move on to the joint that leaves
    /// 3. Two pieces of 6 would need 12 nodes, so the last row stays whole.
    /// </summary>
    [Theory]
    [InlineData(4, -1, 1, false, 4)]
    [InlineData(4, 1, 1, false, 5)]
    [InlineData(0, 1, 3, false, 3)]
    [InlineData(0, -1, 1, false, null)]
    [InlineData(10, 1, 1, false, null)]
    [InlineData(0, -1, 2, true, 9)]
    [InlineData(5, 1, 6, true, null)]
    public void A_cut_breaks_the_nearest_joint_that_leaves_both_pieces_long_enough(
        int node, int side, int shortest, bool isLastElement, int? nearCount)
    {
        var rope = Tie(Pin(0, 10.5f), On(Load(0, 0)));
        rope.shortestNodeCount = shortest;
        Run.Frames();

        Cut(rope, node, side, isLastElement);

        int[] expected = nearCount is { } near ? [11 - near, near] : [11];
        Assert.Equal(expected, Ropes.Select(piece => piece.lr!.Points.Count));
        Assert.All(Ropes, piece => Assert.Equal(nearCount is not null, piece.isSubCut));

        // The picture repeats once for each joint, in the piece that was copied from the whole rope too.
        Run.Frames();
        float[] repeats = [.. expected.Select(count => count - 1f)];
        Assert.Equal(repeats, Ropes.Select(piece => piece.lr!.GetProperty(Rope.LengthProperty)));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Every_piece_cut_loose_from_a_pin_fades_and_the_others_stay(bool isFirstPinned, bool isLastPinned)
    {
        // What decides is the end that a piece has lost, not the one it keeps: far has lost the
        // first end and near the last. With two pins both pieces therefore fade, and with two
        // loads neither does.
        var far = Tie(isFirstPinned ? Pin(0, 0) : On(Load(0, 0)), isLastPinned ? Pin(9, 0) : On(Load(9, 0)));
        Run.Frames();
        Cut(far, 4);
        var near = Ropes[1];

        // Fading is visible but unfinished after 4.75 seconds, and over by 5.6.
        Run.Seconds(4.75f);
        Assert.Equal(isFirstPinned, far.lr!.Gradient.Evaluate(0).A < 0.9f);
        Assert.True(far.IsAlive && near.IsAlive);

        Run.Seconds(0.85f);
        Assert.Equal((!isFirstPinned, !isLastPinned), (far.IsAlive, near.IsAlive));
    }

    [Fact]
    public void Both_pieces_swing_on_from_a_cut_and_only_the_one_on_the_tack_can_be_cut_again()
    {
        var far = Tie(Pin(0, 0), On(Load(-13, -7)));
        Run.Seconds(60);
        var before = far.GetNodes().ConvertAll(node => node.rb.Velocity);

        Cut(far, 8);
        var near = Ropes[1];
        // Near comes first because it holds the nodes from the first end, which restores the order
        // of the list taken before the cut.
        Assert.Equal(before, near.GetNodes().Concat(far.GetNodes()).Select(node => node.rb.Velocity));

        Run.Frames(3);
        Assert.InRange(Ropes.SelectMany(piece => piece.GetNodes()).Max(node => node.rb.Velocity.Length()), 0, 50);

        Run.Seconds(3);
        // The outer end of the first node must still sit on the tack at the origin.
        Assert.InRange(near.GetNodes()[0].rb.GetWorldPoint(new(-0.5f, 0)).Length(), 0, 0.03f);
        // Far is already fading and refuses the cut. Near is cut in two, and the new third piece
        // is the one left on the tack.
        Cut(far, 2);
        Cut(near, 2);
        Assert.Equal([true, true, false], Ropes.Select(piece => piece.isFadingOut));
    }

    [Fact]
    public void A_rope_lets_go_of_a_load_that_is_destroyed_and_a_load_of_a_rope()
    {
        var (doomedLoad, freedLoad) = (Load(0, 0), Load(20, 0));
        var (freedRope, doomedRope) = (Tie(Pin(8, 4), On(doomedLoad)), Tie(Pin(20, 9), On(freedLoad)));
        var end = freedRope.GetNodes()[^1];
        Run.Frames(2);
        Assert.NotNull(end.Get<DummyBehaviour>());

        // One pair loses its load and the other its rope. The freed rope must settle below its pin
        // at x = 8, and the freed load must fall.
        doomedLoad.SceneObject.Destroy();
        doomedRope.SceneObject.Destroy();
        Run.Seconds(6);

        Assert.Null(end.Get<DummyBehaviour>());
        Assert.Single(end.GetAll<Joint2D>());
        Assert.Equal(8, end.rb.Position.X, 0.2f);
        Assert.True(freedLoad.Position.Y < -100);
    }

    [Fact]
    public void One_move_cuts_only_the_nearer_rope_and_only_while_the_cutter_is_armed()
    {
        var (right, left) = (Tie(Pin(4, 10), On(Load(4, 0))), Tie(Pin(-4, 10), On(Load(-4, 0))));
        var slicer = ArmedSlicer();
        slicer.MoveTo(new(9, 5, 0));
        slicer.Deactivate();
        slicer.SliceTo(new(-9, 5, 0));
        Assert.Equal(2, Ropes.Count);

        // The disarmed slice has left the cutter at x = -9, so on the way back the left rope is
        // the nearer one.
        slicer.Activate();
        slicer.SliceTo(new(9, 5, 0));
        Assert.Equal((true, false), (left.isSubCut, right.isSubCut));
    }

    [Fact]
    public void Bridges_span_each_joint_once_and_go_with_a_cut_joint()
    {
        // Eleven nodes have ten joints, so one cut leaves nine bridges. Counting the colliders as
        // well shows that none stays behind.
        var rope = Tie(Pin(0, 10.5f), On(Load(0, 0)));
        rope.generateStrechBridgeColliders = true;
        Run.Frames(2);
        Assert.Equal(10, Scenes.FindAll<StretchBridge>().Count());

        Cut(rope, 4);
        Run.Frames(3);
        Assert.Equal((9, 9), (Scenes.FindAll<StretchBridge>().Count(), Scenes.FindAll<CapsuleCollider2D>().Count()));
    }
}
