/*
 * Checks motion by numbers: the path of a mover over many rounds, the speed of a launch or a fall,
 * and the place where a creature ends up. Each test builds a room from text, plays until a flag or
 * a position is reached, and then reads the bodies. Trace serves the test of repeated rounds by
 * recording x once per physics step, which makes runs at different frame rates comparable index by
 * index.
 */
using static Whiskerline.Game.Tests.Arena;

namespace Whiskerline.Game.Tests;

/// <summary>The paths of things that move by themselves, and of the creatures that they move.</summary>
public sealed class MoverTests
{
    /// <summary>
    /// The rope has no name, so the test that cuts it calls Cut without one.
    /// </summary>
    private const string HingedCage =
        "is: gap-hinge, at: [0, 20]; is: cage, at: [0, 10]; is: rope, from: gap-hinge, to: cage";

    /// <summary>
    /// The period is in seconds and the travel is the distance between the smallest and the largest
    /// x.
    /// </summary>
    [Theory]
    [InlineData("is: saw, at: [-10, 0], to: [10, 0]", "saw", 4.04f, 20f)]
    [InlineData("is: shuttle, at: [-6, 0], to: [6, 0]; is: cage, at: [-6, 3], holds: cat", "cage", 7f, 12f)]
    [InlineData(HingedCage, "knob", 6.16f, 12.3f)]
    [InlineData(HingedCage, "cage", 6.16f, 11.6f)]
    public void Every_round_is_like_the_last_at_any_frame_rate(string room, string mover, float period, float travel)
    {
        // Turns the period into physics steps at 50 a second: 4.04 s is 202 steps.
        var steps = (int)MathF.Round(period * 50f);
        var paths = ((int[])[60, 30]).Select(rate => Trace(room, rate, mover, 12 * steps)).ToList();
        Assert.Equal(travel, paths[0].Max() - paths[0].Min(), tolerance: 0.2f);
        // Compares the second round at 60 frames per second with the twelfth round of both runs.
        // With 202 steps, indices 202 to 403 are held against 2222 to 2423, the last of the 2424
        // recorded. The first round is left out, so a mover may take that long to settle.
        for (var step = steps; step < 2 * steps; step++)
            Assert.All(paths, path => Assert.Equal(paths[0][step], path[step + 10 * steps], tolerance: 0.05f));
    }

    [Fact]
    public void A_load_under_a_gap_hinge_falls_freely_when_cut()
    {
        using var play = With(HingedCage);
        play.Wait(1f).Cut().Wait(0.5f);
        // From rest, 50 downwards after half a second means an acceleration of 100; a load still
        // held back would be slower.
        Assert.Equal(-50f, play.Find<Cage>().rb.Velocity.Y, tolerance: 3f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cat_rides_a_spinner_until_it_is_off_and_has_no_footing_on_an_icy_one(bool isIcy)
    {
        using var play = With($"is: spinner, at: [0, -5], icy: {isIcy}; is: cat, at: [-2, -2]");
        var (cat, arm) = (play.Find<Cat>(), play.Find<MovementPlatform>().rig);
        play.Until(() => cat.isRotatePlatform);
        // Ice takes away only the footing: gravity scale and speed change to 20 and 13 on both
        // kinds of spinner.
        Assert.Equal((!isIcy, 20f, 13f), (cat.isGrounded, cat.rb.GravityScale, cat.baseSpeed));

        var angle = arm.Rotation;
        play.Wait(2f);
        Assert.Equal(angle - 90f, arm.Rotation, tolerance: 1f);
        // Once off the arm, the cat must have its ordinary gravity scale and speed back, both 10.
        Assert.Equal((false, 10f, 10f), (cat.isRotatePlatform, cat.rb.GravityScale, cat.baseSpeed));
    }

    [Fact]
    public void A_lift_takes_a_waiting_cat_up_to_a_ledge()
    {
        using var play = Play.Room(
            "is: cat, at: [-3, -20]",
            "is: shuttle, at: [-3, -20], to: [-3, 0]",
            "is: platform, from: [1, 0], to: [15, 0]",
            "is: door, at: [11, 0]");
        Assert.Null(play.Outcome());
    }

    [Fact]
    public void A_spring_launches_nobody_while_it_hangs()
    {
        using var play = With($"{Hung("spring", 0)}; is: dog, at: [0, 10], canPatrol: false");
        var dog = play.Find<Dog>();
        // The dog is given two seconds to touch the hanging spring, and the wait must run out. The
        // same dog is launched after the cut, which shows that it was within reach.
        Assert.False(play.TryUntil(() => dog.isSpringed, withinSeconds: 2f));

        play.Cut("spring").Until(() => dog.isSpringed);
        // Read as soon as the flag is seen, because gravity eats into the speed from then on.
        Assert.Equal(55f, dog.rb.Velocity.Y, tolerance: 0.1f);
    }

    [Theory]
    [InlineData(55, -20)]
    [InlineData(90, 10)]
    public void A_thrown_creature_passes_the_dots_of_its_spring(int force, int angle)
    {
        var spring = $"is: spring, at: [0, -25], springForce: {force}, angle: {angle}";
        using var play = With($"{spring}; is: dog, at: [0, 10], canPatrol: false");
        var dog = play.Find<Dog>();
        play.Until(() => dog.isSpringed);

        foreach (var dot in play.Find<SpringArc>().dots)
        {
            var place = dot.Transform.Position;
            // Waits by height alone, so the dots have to come in climbing order and below the top
            // of the flight; a dot above it would never be reached.
            play.Until(() => dog.rb.Position.Y >= place.Y);
            Assert.True(dot.Enabled);
            Assert.Equal(place.X, dog.rb.Position.X, tolerance: 1f);
        }
    }

    [Theory]
    [InlineData("fist", -4, false, 10.3f)]
    [InlineData("fist", 4, true, -10.3f)]
    [InlineData("skateboard", 0, false, 10f)]
    [InlineData("skateboard", 0, true, -10f)]
    public void A_fist_and_a_skateboard_send_a_dog_either_way(string kind, int x, bool isLeftwards, float endX)
    {
        var facing = $"mirrored: {isLeftwards}";
        // Only the fist is mirrored itself. The skateboard rows differ just in the way the dog
        // faces, and that decides which way it is carried.
        var mover = Hung(kind, x, kind == "fist" ? facing : "");
        using var play = With($"is: dog, at: [0, -26], canPatrol: false, {facing}; {mover}");
        var dog = play.Cut(kind).Wait(7f).Find<Dog>();
        Assert.True(dog.isStunned);
        Assert.Equal(endX, dog.rb.Position.X, tolerance: 1.5f);
        Assert.Empty(play.Root.FindAllInChildren<Skateboard>());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(180)]
    public void A_creature_leaves_a_pipe_at_rest_and_is_not_grounded_in_the_air(int angle)
    {
        using var play = With(
            $"is: cat, at: [-10, 20]; is: pipe, at: [-10, -26]; is: pipe, at: [4, 0], angle: {angle}");
        var cat = play.Find<Cat>();
        play.Until(() => cat.isPiping);
        play.Until(() => !cat.isPiping);
        Assert.Equal(Vector2.Zero, cat.rb.Velocity);

        // Well below the upper pipe at y = 0 and still above the floor things at y = -26, so the
        // cat is in mid-air here.
        play.Until(() => cat.rb.Position.Y < -15f);
        Assert.False(cat.isGrounded);
    }

    /// <summary>The x of a body in each of the level's first physics steps.</summary>
    private static List<float> Trace(string room, int framesPerSecond, string name, int steps)
    {
        using var play = With(room);
        play.FrameSeconds = 1f / framesPerSecond;
        var (body, path) = (play.Find<Body2D>(name), new List<float>());
        using var watch = Streams.EveryPhysicsStep.Subscribe(_ => path.Add(body.Position.X));
        // The longest case is twelve rounds of 7 s, or 84 s of play, which the limit of 120 s has
        // to cover.
        play.Until(() => path.Count >= steps, withinSeconds: 120f);
        return path;
    }
}
