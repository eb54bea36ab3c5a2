/*
 * Runs the motion components and tween helpers on one toy object and compares its transform after
 * a stretch of time. Each test adds a component, lets time pass with Frames or Seconds, and then
 * reads scale, position or rotation. Several also stop the component midway, because the pose it
 * leaves behind is part of its contract.
 */
namespace CorvaneExtra.Tests;

public class MotionTests : TestRun
{
    private readonly SceneObject _toy;

    public MotionTests() => _toy = new("toy");

    private Transform Toy => _toy.Transform;

    [Fact]
    public void A_pulser_swells_and_shrinks_and_leaves_the_scale_as_it_found_it()
    {
        var pulser = _toy.Add<Pulser>();
        Frames();
        Seconds(0.8f);
        Near.Equal(new Vector3(1.15f), Toy.LocalScale);
        Seconds(0.4f);
        Near.Equal(new Vector3(1.075f), Toy.LocalScale);
        // The pulser is halfway through shrinking here, yet even without revert the scale must end
        // at one.
        pulser.TurnOff(revert: false);
        Assert.Equal(Vector3.One, Toy.LocalScale);

        _toy.SetActive(false);
        // This pulser gets no frame to run in before it is turned off, so it must not write a
        // scale it never measured.
        _toy.Add<Pulser>().TurnOff(revert: true);
        Assert.Equal(Vector3.One, Toy.LocalScale);
    }

    [Fact]
    public void Held_time_stops_a_real_time_mover_but_not_a_spinner_or_a_tilter()
    {
        var rocker = new SceneObject("rocker").Transform;
        _toy.Add(new Spinner { realtime = true });
        _toy.Add(new Mover { realtime = true });
        _toy.Add(new Tilter { realtime = true, speed = 90, target = rocker });
        Time.Scale = 0;
        Seconds(1);

        // A quarter turn about Z carries the right-hand axis onto Y, which shows that the spinner
        // ran although the time scale is zero.
        Near.Equal(Vector3.UnitY, Toy.Right);
        Assert.Equal(Vector3.Zero, Toy.LocalPosition);
        Assert.Equal(10, rocker.LocalEulerAngles.Z, 0.01f);
    }

    /// <summary>
    /// The speed cases fit 2 units a second. In world space 1.5 seconds give 3. In local space the
    /// scale of 2 doubles the pace to 6 units, 4 out and 2 back, which leaves 2. By time, 1.5 of 6
    /// seconds cover a quarter of 4. A zero offset or a zero time must leave the toy where it is.
    /// </summary>
    [Theory]
    [InlineData(Mover.TimeMode.SpeedBased, Mover.SpeedSpace.World, 1, 4, 3)]
    [InlineData(Mover.TimeMode.SpeedBased, Mover.SpeedSpace.Local, 1, 4, 2)]
    [InlineData(Mover.TimeMode.SpeedBased, Mover.SpeedSpace.Local, 1, 0, 0)]
    [InlineData(Mover.TimeMode.TimeBased, Mover.SpeedSpace.World, 6, 4, 1)]
    [InlineData(Mover.TimeMode.TimeBased, Mover.SpeedSpace.World, 0, 4, 0)]
    public void A_mover_shuttles_by_speed_or_by_time(
        Mover.TimeMode mode, Mover.SpeedSpace space, float time, float offset, float expected)
    {
        Toy.LocalScale = new(2);
        _toy.Add(new Mover { timeMode = mode, speedSpace = space, time = time, targetOffset = new(0, offset, 0) });
        Seconds(1.5f);
        Near.Equal(new Vector3(0, expected, 0), Toy.LocalPosition);
    }

    [Fact]
    public void A_roller_turns_on_from_where_it_rested_even_past_the_vertical()
    {
        var roller = _toy.Add(new Roller { angle = new(120, 0, 0) });
        Seconds(3.5f);
        // Two rolls of 120 degrees are done by now. The up vector is compared because Euler angles
        // about X are ambiguous beyond 90 degrees.
        Near.Equal(Rotations.About(Vector3.UnitX, 240).Rotate(Vector3.UnitY), Toy.Up);

        roller.Enabled = false;
        Seconds(1);
        Near.Equal(Vector3.UnitY, Toy.Up);
    }

    [Fact]
    public void An_entrance_cut_short_is_undone_and_a_finished_one_is_left_alone()
    {
        Toy.LocalPosition = new(0, 50, 0);
        var completions = 0;
        _toy.Add(new Glider { fromOffset = new(0, -100, 0) }).onComplete.AddListener(() => completions++);
        _toy.Add(new Zoomer { delay = 1 });
        // Both entrances take their starting pose at once, the zoomer even before its delay is
        // over.
        Assert.Equal((-50, Vector3.Zero), (Toy.LocalPosition.Y, Toy.LocalScale));
        Seconds(0.1f);
        _toy.SetActive(false);
        Assert.Equal((50, Vector3.One), (Toy.LocalPosition.Y, Toy.LocalScale));

        // Activating again replays the entrance from the start. The count of 1 shows that the run
        // cut short did not report completion.
        _toy.SetActive(true);
        Seconds(1.4f);
        Assert.Equal((50, Vector3.One, 1), (Toy.LocalPosition.Y, Toy.LocalScale, completions));
        // Once finished, the glider no longer owns the position, so deactivation must not bring
        // back 50.
        Toy.LocalPosition = Vector3.Zero;
        _toy.SetActive(false);
        Assert.Equal(Vector3.Zero, Toy.LocalPosition);
    }

    [Fact]
    public void A_rectangle_glides_in_from_an_absolute_start()
    {
        var box = Canvas.Create("canvas").CreateRect("box").Place(Alignment.Center, new(5, 5), new(10, 10));
        box.Add(new GliderRT { fromOffset = new(0, 300), relative = false });
        // With relative off, the offset is itself the starting position; added to the place it
        // would give (5, 305).
        Assert.Equal(new Vector2(0, 300), box.AnchoredPosition);
        Seconds(0.35f);
        Near.Equal(new Vector2(5, 5), box.AnchoredPosition);
    }

    [Fact]
    public void A_series_starts_each_batch_of_tweens_after_the_last_has_ended()
    {
        List<int> seconds = [];
        Toy.TweensWait(Note, null);
        // Missing batches, missing tweens and functions that return null are passed over without a
        // wait. The last function is called only after the first batch, at 1, and its tween of 2
        // seconds puts the closing note at 3.
        Toy.SeriesTweensWait(Note, () => [Toy.TweenScale(2, 1), null], null, () => null, () =>
        {
            Note();
            return [Toy.TweenScale(1, 2)];
        });
        Seconds(4);
        Assert.Equal([0, 1, 3], seconds);

        // Cutting to whole seconds hides the fraction by which a frame overshoots.
        void Note() => seconds.Add((int)Time.Now);
    }
}
