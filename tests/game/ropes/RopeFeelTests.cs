/*
 * Holds the ropes to the physics that a player would expect: stillness at rest, a true pendulum
 * swing, free flight after a cut, and a catch at full length when slack runs out. The tests
 * compare simulated bodies with their starting places, with a formula or with a second load that
 * has no rope. The last one tries the slicer on moving ropes, at many places and angles.
 */
namespace Whiskerline.Game.Tests;

public sealed class RopeFeelTests : RopeTest
{
    [Theory]
    [InlineData(new float[] { 0 })]
    [InlineData(new float[] { -12, 9 })]
    [InlineData(new float[] { -13, 1, 6 })]
    public void A_hanging_load_and_its_ropes_are_still_from_the_first_frame(float[] tackXs)
    {
        var load = Load(0, 0);
        var bodies = tackXs.SelectMany(x => Tie(Pin(x, 11), On(load)).GetNodes()).Select(node => node.rb).Append(load);
        var starts = bodies.ToDictionary(body => body, body => body.Position);

        for (var frame = 0; frame < 600; frame++)
        {
            Run.Frames();
            // The greatest shift of any node or of the load is checked in each frame, so a jolt
            // that settles again fails too.
            Assert.InRange(starts.Max(start => Vector2.Distance(start.Key.Position, start.Value)), 0, 0.02f);
        }
    }

    [Fact]
    public void A_released_load_swings_like_a_pendulum_on_a_rope_that_neither_stretches_nor_bows()
    {
        const float length = 15;
        // The load starts at about (-13, -7.5) and swings to the right, so the loop below ends
        // when it turns back on the far side.
        var start = new Vector2(0, -length).Rotated(-60);
        var load = Load(start.X, start.Y);
        var line = Tie(Pin(0, 0), On(load)).lr!;

        do
        {
            Run.Frames();
            // The pin at the origin is put in front of the points, so that the stretch from the
            // pin to the first point counts towards the length.
            var drawn = line.Points.Prepend(Vector3.Zero).Zip(line.Points, Vector3.Distance).Sum();
            Assert.InRange(drawn, length * 0.995f, length * 1.005f);
            Assert.InRange(Vector3.Distance(line.Points[^1], load.Transform.Position + TiePoint.WithZ(0)), 0, 0.1f);
        }
        while (load.Velocity.X >= 0);

        // Half the period of an ideal pendulum that is let go at 60 degrees.
        Assert.Equal(MathF.PI * MathF.Sqrt(length / 98.1f) * 1.073f, Time.Now, 0.05f);
        Assert.InRange(Maths.SignedAngle(-Vector2.UnitY, load.GetWorldPoint(TiePoint)), 57, 60);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(13)]
    public void Wherever_the_rope_is_cut_the_load_flies_on_as_if_nothing_hung_from_it(int node)
    {
        var load = Load(-13, -7);
        var rope = Tie(Pin(0, 0), On(load));
        Run.Seconds(0.8f);

        Cut(rope, node);
        // The second load gets the same velocity far away, and offset takes out the distance
        // between the two. Any pull from the stub would show as a difference in their paths.
        var free = Load(100, 0);
        free.Velocity = load.Velocity;
        var offset = free.Position - load.Position;
        Run.Seconds(1);

        // Guards the comparison: the load must really be flying fast.
        Assert.True(load.Velocity.X > 20);
        Assert.InRange(Vector2.Distance(free.Position - offset, load.Position), 0, 0.01f);
        Assert.InRange(Vector2.Distance(rope.GetNodes()[^1].rb.Position, load.GetWorldPoint(TiePoint)), 0, 0.3f);
    }

    [Fact]
    public void A_slack_rope_hangs_quietly_and_catches_its_load_at_its_length()
    {
        var load = Load(0, 0);
        var holder = Tie(Pin(0, 10), On(load));
        var slack = Tie(Pin(8, 6), On(load), slack: 4).GetNodes();
        var starts = slack.ConvertAll(node => node.rb.Position);
        Run.Seconds(2);
        Assert.InRange(slack.Select(node => node.rb.Position).Zip(starts, Vector2.Distance).Max(), 0, 0.3f);

        Cut(holder, 4);
        Run.Seconds(3);
        // From (8, 6) to the tie point at the origin is 10, and the slack of 4 makes a rope of 14.
        Assert.Equal(14, Vector2.Distance(new(8, 6), load.GetWorldPoint(TiePoint)), 0.28f);
    }

    [Fact]
    public void A_swipe_of_a_single_move_cuts_a_swinging_rope_at_any_place_and_angle()
    {
        var slicer = ArmedSlicer();
        var random = new Random(1);
        for (var attempt = 0; attempt < 60; attempt++)
        {
            var load = Load(-13, -7);
            var rope = Tie(Pin(0, 0), On(load));
            Run.Frames(random.Next(1, 70));

            var points = rope.lr!.Points;
            // The targets run from 0.5% to 99.5% of the way between the rope's ends, over the 60
            // attempts.
            var target = Vector3.Lerp(points[0], points[^1], attempt / 59f * 0.99f + 0.005f);
            var reach = new Vector2(20, 0).Rotated(random.Next(360)).WithZ(0);
            slicer.MoveTo(target - reach, overrideSlicing: false);
            slicer.SliceTo(target + reach);

            Assert.True(rope.isSubCut, $"Attempt {attempt} passed through.");
            // The pieces must be gone before the next attempt, which ties its rope in the same
            // place. Ropes builds a new list, so destroying them does not disturb the loop.
            Ropes.ForEach(piece => piece.SceneObject.DestroyNow());
            load.SceneObject.DestroyNow();
        }
    }
}
