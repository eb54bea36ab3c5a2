/*
 * Covers how ropes come into being: RopeMaker lays nodes between two ends and smooths the path,
 * and an Attacher joins two bodies, or one body to the world. The tests build these components
 * directly, without a level, and read the result from the nodes, joints and points that they
 * leave.
 */
namespace Whiskerline.Game.Tests;

public sealed class RopeMakingTests : RopeTest
{
    /// <summary>
    /// Nodes start at -1. With no spacing they are 1 apart, so an end at 1.9 has room for those at
    /// -1, 0 and 1 but not for one at 2. An end at -0.5 leaves only the first.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 3, 1f)]
    [InlineData(1f, -0.95f, 21, 1f)]
    [InlineData(1.9f, 0f, 3, 1f)]
    [InlineData(-0.5f, 0f, 1, -1f)]
    public void The_maker_lays_as_many_nodes_as_fit_and_pins_the_ends(float endX, float spacing, int count, float lastX)
    {
        var prefab = SceneObject.CreateTemplate("node");
        var maker = new SceneObject("rope").Add(new RopeMaker
        {
            end2 = new(endX, 0, 0),
            spacing = spacing,
            fixEnd2 = RopeMaker.FixEndType.Fixed,
            ropeNodePrefabs = [prefab.Add(new RopeNode { rb = prefab.Add<Body2D>() })],
        });
        // The second call must replace the nodes of the first, or the count would double.
        maker.CreateRope();
        maker.CreateRope();

        var nodes = maker.FindAllInChildren<RopeNode>();
        Assert.Equal(count, nodes.Count);
        Assert.Equal(lastX, nodes[^1].Transform.Position.X, 1e-3f);
        Assert.Equal(RopeMaker.FixEndType.Pivotable, nodes[0].GetFixedType());
        // A single node is both ends at once, and then the fixing of the first end holds.
        Assert.Equal(count > 1 ? maker.fixEnd2 : maker.fixEnd1, nodes[^1].GetFixedType());
        Assert.Equal(count - 1, maker.FindAllInChildren<HingeJoint2D>().Count(joint => joint.Limits is not null));
    }

    [Fact]
    public void Smoothing_pulls_a_sharp_corner_in_between_the_middles_of_its_sides()
    {
        var maker = new RopeMaker { end1 = new(-6, 0, 0), midPoints = [Vector3.Zero], end2 = new(0, 6, 0) };
        Assert.Equal(3, maker.CalculateSmoothedLocalPoints().Count);

        // The corner at the origin gives way to the middles of its sides, (-3, 0) and (0, 3), and
        // to (-1, 1), the mean of the corner and those two.
        maker.smoothness = 0.25f;
        Assert.Equal(
            [new(-6, 0, 0), new(-3, 0, 0), new(-1, 1, 0), new(0, 3, 0), new(0, 6, 0)],
            maker.CalculateSmoothedLocalPoints());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Between_two_plain_bodies_the_first_gets_the_joint_unless_the_second_has_priority(bool priority)
    {
        var (first, second) = (Load(0, 0), Load(9, 0));
        var attacher = Attach(first, second, priority);

        // The joint sits on its owner and points to the other body, which gets none. The attacher
        // is gone once its work is done.
        var (owner, other) = priority ? (second, first) : (first, second);
        Assert.Same(other, owner.Get<HingeJoint2D>()!.ConnectedBody);
        Assert.Null(other.Get<Joint2D>());
        Assert.False(attacher.SceneObject.IsAlive);
    }

    [Fact]
    public void An_attacher_pins_a_lone_body_to_the_world_and_stays_when_it_has_none()
    {
        // Giving the same body twice stands for a lone one. Its tie point must stay at y = 7
        // against a second of gravity.
        var load = Load(4, 7);
        Attach(load, load);
        Run.Seconds(1);
        Assert.Equal(7, load.GetWorldPoint(TiePoint).Y, 0.02f);

        // With nothing to attach, the attacher stays alive and logs an error, which the test has
        // to expect.
        Assert.True(Attach(null, null).IsAlive);
        Run.ExpectError("Failed to attach. Attacher still alive");
    }

    private static Attacher Attach(Body2D? first, Body2D? second, bool priority = false)
    {
        const Attacher.TargetType common = Attacher.TargetType.Common;
        return new SceneObject("attacher").Add(new Attacher
        {
            attach1 = new() { baseTarget = first, targetType = common, localOffset = TiePoint },
            attach2 = new() { baseTarget = second, targetType = common, jointPriority = priority },
        });
    }
}
