/*
 * Plays clips on a small puppet described in text and checks where its arm is drawn, which events
 * are heard and which mistakes in the text are reported. The constructor builds a camera and the
 * puppet and records events and completions in one list, so their relative order can be compared.
 * Tests set properties on the puppet, advance the run and usually read the result through Draw,
 * from the first quad in the draw list. That quad is the arm, because the hat has no picture of
 * its own until a skin gives it one.
 */
namespace Whiskerline.Engine.Tests;

public sealed class SkeletonTests : IDisposable
{
    /// <summary>
    /// 32 picture pixels are one world unit. A bone's "at" counts from the figure's origin and not
    /// from its parent, so the arm rests at (1, 1), one unit right of the body. The test for
    /// mistakes replaces pieces of this text and expects fixed line numbers, so an added or moved
    /// line changes those too.
    /// </summary>
    private const string Puppet = """
        art: creatures
        size: [2, 2]
        colors: { coat: "#FF0000", paws: coat }
        bones:
          body: { at: [0, 32] }
          arm: { on: body, at: [32, 32] }
        slots:
          arm: { picture: bubble, tint: paws }
          hat: { on: body }
        clips:
          rest: { length: 1 }
          shoot: { length: 1, events: { 0.5: Fire, 0: Aim, 1: Done } }
          raise: { length: 1, body.turn: { 0: [0, linear], 1: 90 } }
          far: { length: 1, body.move: { 0: [320, 0] } }
          wave: { cycle: 1, body.move: { 0.25: [0, 0, linear], 0.75: [64, 0, linear] } }
          hurry: { like: wave, body.move: { every: 0.5, 0: [0, 0, step], 0.25: [32, 0, step] } }
        skins:
          red: {}
          blue: { colors: { coat: "#0000FF" } }
          hatted: { pictures: { hat: heart, arm: none } }
        """;

    /// <summary>
    /// A sixteenth is exact in binary, so times such as 0.25 add up without rounding and can be
    /// compared for equality.
    /// </summary>
    private readonly TestRun _run = new() { FrameSeconds = 1f / 16f };
    private readonly SkeletonAnimation _puppet;
    private readonly List<string> _heard = [];

    public SkeletonTests()
    {
        var camera = new SceneObject("camera").Add(new Camera { OrthographicSize = 30f });
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        _puppet = new SceneObject("puppet").Add(new SkeletonAnimation { Data = Read(Puppet) });
        _puppet.State.Event += _heard.Add;
        // Goes into the same list as the events, so a completion shows its place among them.
        _puppet.State.Completed += playback => _heard.Add($"end of {playback.Clip.Name}");
    }

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData("raise", 0.5f, 0.707f, 1.707f)]
    [InlineData("raise", 3f, 0f, 2f)]
    [InlineData("wave", 0.125f, 1.5f, 1f)]
    [InlineData("wave", 0.875f, 2.5f, 1f)]
    [InlineData("hurry", 0.625f, 1f, 1f)]
    [InlineData("hurry", 0.875f, 2f, 1f)]
    public void Keys_carry_a_bone_and_its_children(string clip, float seconds, float x, float y)
    {
        _puppet.ClipName = clip;
        _run.Seconds(seconds);
        Assert.InRange(Vector2.Distance(new Vector2(x, y), ArmPosition()), 0f, 0.01f);
    }

    [Theory]
    [InlineData(false, 1f, "Aim, Fire, Done, end of shoot")]
    [InlineData(true, 1f, "Aim, Fire, Done, end of shoot, Aim, Fire, Done, end of shoot, Aim")]
    [InlineData(true, 0f, "")]
    public void Events_and_completions_come_in_order_on_every_lap(bool loop, float timeScale, string expected)
    {
        (_puppet.Loop, _puppet.TimeScale, _puppet.ClipName) = (loop, timeScale, "shoot");
        // This covers two laps of one second and the start of a third, whose Aim comes after the
        // second lap's completion. With time standing still, not even the event at 0 is heard.
        _run.Seconds(2.25f);
        Assert.Equal(expected, string.Join(", ", _heard));
        Assert.Equal(timeScale > 0f, _puppet.State.Current!.IsComplete);
    }

    [Fact]
    public void A_listener_that_changes_the_clip_cuts_off_the_rest_of_a_long_step()
    {
        // If the step went on after Fire, the next event would name "shoot" again, so the final
        // clip name shows that the rest was dropped.
        _puppet.State.Event += name => _puppet.ClipName = name == "Fire" ? "rest" : "shoot";
        (_puppet.Loop, _puppet.TimeScale, _puppet.ClipName) = (true, 40f, "shoot");
        _run.Frames();
        Assert.Equal(["Aim", "Fire"], _heard);
        Assert.Equal("rest", _puppet.ClipName);
    }

    [Fact]
    public void A_listener_that_throws_does_not_silence_the_others()
    {
        // Taking the recorder off and adding it again puts it behind the listener that throws,
        // where it would go silent if the exception stopped the calls.
        _puppet.State.Event -= _heard.Add;
        _puppet.State.Event += _ => throw new InvalidOperationException("jammed");
        _puppet.State.Event += _heard.Add;
        _puppet.ClipName = "shoot";
        _run.Seconds(0.75f);
        Assert.Equal(["Aim", "Fire"], _heard);
        _run.ExpectError("jammed");
    }

    [Fact]
    public void Naming_a_clip_restarts_it_only_after_a_clearing_or_a_change_of_loop()
    {
        Assert.False(Restarts(() => { }));
        // A name that differs only in case counts as the same clip.
        Assert.False(Restarts(() => _puppet.ClipName = "Raise"));
        Assert.True(Restarts(() => _puppet.ClipName = ""));
        Assert.True(Restarts(_puppet.State.Stop));
        Assert.True(Restarts(() => _puppet.Loop = true));
        Assert.True(Restarts(_puppet.Initialize));

        bool Restarts(Action between)
        {
            _puppet.ClipName = "raise";
            // Two frames move the clock off 0, so a time of 0 at the end can only mean a restart.
            _run.Frames(2);
            between();

            // Asked before the naming, whether it would change nothing must agree with what the naming then does.
            var isPlaying = _puppet.IsPlaying("raise");
            var before = _puppet.State.Current;
            _puppet.ClipName = "raise";
            Assert.Equal(isPlaying, before == _puppet.State.Current);
            return _puppet.State.Current!.Time == 0f;
        }
    }

    [Fact]
    public void A_new_clip_fades_in_from_where_the_figure_stood_even_in_the_middle_of_a_fade()
    {
        _puppet.ClipName = "far";
        // With no earlier pose to fade from, the first clip applies at once: 1 plus 320 / 32 is
        // 11.
        Assert.Equal(11f, ArmPosition().X, 0.01f);

        _puppet.ClipName = "rest";
        _run.Frames();
        var halfway = ArmPosition().X;
        Assert.InRange(halfway, 4f, 8f);

        _puppet.ClipName = "shoot";
        // The new fade has to start from the blended pose; starting from either clip's own pose
        // would make the arm jump to 11 or 1.
        Assert.Equal(halfway, ArmPosition().X, 0.01f);
        _run.Seconds(ClipState.FadeSeconds);
        Assert.Equal(1f, ArmPosition().X, 0.01f);
    }

    [Fact]
    public void A_held_pose_is_worked_out_again_after_a_reset_a_stop_or_a_new_clip()
    {
        _puppet.ClipName = "far";
        _run.Seconds(2f);
        Assert.Equal(11f, ArmPosition().X, 0.01f);

        // The clip ended a second ago and its pose no longer changes, so the reset must make the
        // animation apply it again.
        _puppet.Skeleton.ResetPose();
        Assert.Equal(11f, ArmPosition().X, 0.01f);

        _puppet.State.Stop();
        Assert.Equal(1f, ArmPosition().X, 0.01f);

        _puppet.ClipName = "far";
        Assert.Equal(11f, ArmPosition().X, 0.01f);
    }

    [Fact]
    public void Skins_recolour_and_swap_pictures_and_a_new_one_can_be_composed_while_a_clip_plays()
    {
        Assert.Equal(Color.Red, Draw().Vertices[0].Color);

        (_puppet.ClipName, _puppet.TimeScale) = ("raise", 2.2f);
        _puppet.Initialize();
        // Adding null must be harmless. The blue skin changes only "coat", and the arm follows
        // because its tint "paws" refers to that colour.
        _puppet.Skeleton.SetSkin(new Skin("mixed").Add(_puppet.Data!.FindSkin("blue")).Add(null));
        Assert.Equal(Color.Blue, Draw().Vertices[0].Color);
        Assert.Equal(("raise", 2.2f), (_puppet.ClipName, _puppet.TimeScale));

        _puppet.SkinName = "hatted";
        // An unknown skin is reported and leaves the hatted one in place, which hides the arm, so
        // the heart is the only picture drawn.
        _puppet.SkinName = "missing";
        _run.ExpectError("no skin \"missing\"");
        Assert.Equal("creatures/heart", Assert.Single(Draw().Commands.ToArray()).Picture.Name);
    }

    [Fact]
    public void A_clone_has_the_settings_but_its_own_clock_and_listeners()
    {
        (_puppet.Loop, _puppet.SkinName, _puppet.ClipName) = (true, "blue", "shoot");
        _run.Seconds(0.75f);
        _puppet.Enabled = false;
        _heard.Clear();

        var clone = _puppet.Clone(null);
        // The copy was taken from a disabled puppet and is disabled too.
        clone.Enabled = true;
        _run.Seconds(0.25f);
        // The source's clock stood at 0.75, so 0.25 shows that the copy began its clip from the
        // start.
        Assert.True(clone is { State.Current: { Time: 0.25f, Loop: true }, Skeleton.Skin.Name: "blue" });
        Assert.Empty(_heard);
    }

    [Fact]
    public void On_a_canvas_the_figure_fills_its_rectangle_from_the_bottom()
    {
        // Hides the puppet in the world, so that the first quad belongs to the one on the canvas.
        _puppet.Enabled = false;
        var canvas = new SceneObject("ui").CreateRect("canvas");
        canvas.SceneObject.Add(new Canvas());
        var box = canvas.SceneObject.CreateRect("preview");
        box.Size = new Vector2(200f, 400f);
        box.SceneObject.Add(new SkeletonGraphic { Data = _puppet.Data, Color = Color.Black });
        _run.Frames();

        var list = Draw();
        // The figure is 2 by 2 units, so a width of 200 limits its scale to 100. The arm is then
        // 100 right of the centre and 100 above the bottom, which is 100 below the middle of a
        // height of 400.
        Assert.InRange(Vector2.Distance(box.Position.XY() + new Vector2(100f, -100f), FirstQuadCenter(list)), 0f, 0.1f);
        Assert.Equal(Color.Black, list.Vertices[0].Color);

        // The figure holds still, but its rectangle does not.
        box.Size = new Vector2(400f, 400f);
        _run.Frames();
        // Now the scale is 200, which puts the arm 200 above the bottom, level with the middle.
        Assert.InRange(Vector2.Distance(box.Position.XY() + new Vector2(200f, 0f), FirstQuadCenter(Draw())), 0f, 0.1f);
    }

    [Fact]
    public void Playing_and_drawing_allocate_nothing()
    {
        var cat = new SceneObject("cat").Add(new SkeletonAnimation { Data = SkeletonData.Load("cat"), Loop = true });
        cat.ClipName = "run";
        // Plays for a while first, so that one-time allocations are over before counting.
        _run.Seconds(2f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            // Naming the clip that already plays must cost nothing either.
            cat.ClipName = "run";
            _run.Frames();
            Draw();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData("on: body, at", "on: leg, at", "line 6, field 'on': there is no bone \"leg\"")]
    [InlineData("picture: bubble", "picture: bauble", "line 8, field 'picture': there is no picture")]
    [InlineData("tint: paws", "tint: paws, glow: 1", "line 8, field 'glow'")]
    [InlineData("rest: { length: 1 }", "rest: { length: 0 }", "line 11, field 'length'")]
    [InlineData("1: Done", "2: Done", "line 12, field '2': expected a time")]
    [InlineData("body.turn", "body.spin", "line 13, field 'body.spin'")]
    [InlineData("[320, 0]", "[320, 0, fast]", "line 14, field '0'")]
    [InlineData("like: wave", "like: hurry", "line 16, field 'like'")]
    [InlineData("hat: heart", "cap: heart", "line 20, field 'cap': there is no slot")]
    public void A_mistake_in_the_file_is_reported_with_its_place(string right, string wrong, string expected)
    {
        var error = Assert.Throws<ContentException>(() => Read(Puppet.Replace(right, wrong)));
        Assert.Contains($"puppet.yaml, {expected}", error.Message);
    }

    private static SkeletonData Read(string yaml) => SkeletonData.Read("puppet", DataNode.Parse(yaml, "puppet.yaml"));

    /// <summary>
    /// Vertices 0 and 2 are opposite corners, so their mean is the centre even when the quad is
    /// turned.
    /// </summary>
    private static Vector2 FirstQuadCenter(DrawList list) =>
        (list.Vertices[0].Position + list.Vertices[2].Position) / 2f;

    private DrawList Draw() => _run.Runtime.Draw();

    /// <summary>
    /// Vertices are in screen coordinates, so the camera converts them back. The picture's centre
    /// sits on the arm bone.
    /// </summary>
    private Vector2 ArmPosition() => Camera.Main!.ScreenToWorld(FirstQuadCenter(Draw())).XY();
}
