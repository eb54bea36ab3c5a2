/*
 * Checks what the loading screen shows over time: bar, dots, tips, prompt and fades. Tests set up
 * the Loader of LoaderRig, start a load and step the run, then read the widgets. Observe turns a
 * stretch of frames into the list of successive values, and Parts records when the pieces of a
 * scene are made.
 */
using System.Collections;
using static Whiskerline.Engine.SceneLoadMode;

namespace TesselModule.Loading.Tests;

public class LoadingScreenTests : LoaderRig
{
    [Theory]
    [InlineData(ECompleteType.Instant)]
    [InlineData(ECompleteType.None)]
    public void The_scene_is_let_in_after_the_fake_time_and_the_screen_fades_away(ECompleteType completion)
    {
        Loader.completeType = completion;
        Loader.Load("main", Additive, null, () => { }, null);
        // Half of the 3 seconds of fake loading, hence a bar at 0.5.
        Seconds(1.5f);
        Assert.Equal((true, 0f), (Loader.rootUi.IsActive, Loader.fadeImageCanvas!.Alpha));
        Assert.Equal(0.5f, Progress, 0.02f);

        Until(() => IsLoaded("main"));
        // Time.Now counts from the start of the run, and the load began at once. The closing fade
        // then takes another half second.
        Assert.InRange(Time.Now, 3, 3.15f);
        Assert.StartsWith("100%", Loader.processText!.Content);
        Until(() => !Loader.rootUi.IsActive);
        Assert.InRange(Time.Now, 3.5f, 3.65f);
    }

    [Fact]
    public void The_screen_moves_by_the_step_sampled_at_creation_whatever_the_frames_take()
    {
        (FrameSeconds, Time.Scale) = (1, 0);
        Loader.Load("main", null);
        // The loader was made when a frame lasted 1/60 s, so 90 frames count as 1.5 of 3 seconds,
        // although they now last 1 s and game time stands still.
        Frames(90);
        Assert.Equal(0.5f, Progress, 0.01f);
    }

    [Fact]
    public void A_screen_on_game_time_that_is_made_while_the_game_is_held_still_moves()
    {
        Time.Scale = 0;
        // Lets a frame pass at scale 0, so that the loader below is created while game time is not
        // moving.
        Frames();
        var held = Canvas.Create("held").SceneObject.Add(new Loader
        {
            useTimeScale = true,
            rootUi = new SceneObject("screen"),
        });

        held.Load("main", null);
        Until(() => IsLoaded("main"));
    }

    [Fact]
    public void The_dots_count_up_until_completion()
    {
        Loader.completeType = ECompleteType.AnyKey;
        Loader.fakeLoadingTime = 1;
        Loader.Load("main", null);
        // Half a second more than the fake time. The dots would start again at "" if they kept
        // counting after completion, and the list would grow longer.
        var dots = Observe(1.5f, () => Loader.processText!.Content.Split('%')[1]);

        Assert.Equal(["", ".", "..", "..."], dots);
        Assert.False(IsLoaded("main"));
    }

    [Fact]
    public void Tips_take_turns_with_a_gap()
    {
        // Long enough that the load cannot end while the tips are watched.
        Loader.fakeLoadingTime = 100;
        Loader.tipText!.Color = Color.Clear;
        // With a single tip the same text has to come back after the gap.
        Loader.InitializeTips(["Purr."]);
        Loader.Load("main", null);

        // In until 0.5 s, up until 2, out until 2.5, away until 3.25.
        Assert.Equal([("Purr.", 0), ("Purr.", 1)], Observe(2, Tip));
        // Covers 2 s to 3.2 s. The cast cuts the alpha down, so 0.9 reads as 0 and the tip counts
        // as 1 only when fully opaque.
        Assert.Equal([("Purr.", 1), ("Purr.", 0), ("", 0)], Observe(1.2f, Tip));
        Assert.Equal([("", 0), ("Purr.", 0), ("Purr.", 1)], Observe(1, Tip));

        (string, int) Tip() => (Loader.tipText.Content, (int)Loader.tipText.Color.A);
    }

    [Fact]
    public void With_any_key_the_bar_follows_the_held_scene_until_the_skip_button_lets_it_in()
    {
        (Loader.loadingType, Loader.completeType) = (ELoadingType.Async, ECompleteType.AnyKey);
        Loader.Load("main", Additive, null);
        Seconds(0.2f);
        Assert.False(Loader.skipKeyText!.IsActive);
        Seconds(2);
        Assert.Equal((true, false), (Loader.skipKeyText.IsActive, Loader.tipText!.SceneObject.IsActive));
        Assert.Equal((0f, false), (Loader.canvasGroupFade!.Alpha, IsLoaded("main")));
        // The bar is full although the scene is not in yet: only the skip button is missing.
        Assert.Equal(1, Progress, 0.01f);

        Loader.buttonSkip!.Submit();
        // Enough for the half-second fade, after which the button must be disabled again for the
        // next load.
        Seconds(0.6f);
        Assert.Equal((true, false, false), (IsLoaded("main"), Loader.rootUi.IsActive, Loader.buttonSkip.Interactable));
    }

    [Fact]
    public void A_hand_off_during_the_opening_fade_still_ends_with_the_screen_hidden()
    {
        Loader.loadingType = ELoadingType.Async;
        Loader.Load("main", Additive, null);
        // Async loading does not wait out the 3 seconds, so the scene is ready while the screen is
        // still fading in; the closing fade has to win.
        Seconds(0.6f);
        Assert.Equal((true, false), (IsLoaded("main"), Loader.rootUi.IsActive));
    }

    [Fact]
    public void A_scene_in_parts_is_made_a_part_a_frame_once_the_bar_is_half_full()
    {
        List<(int Frame, float Bar)> parts = [];
        Scenes.Register("parts", () => Parts(parts));
        Loader.Load("parts", null);
        Until(() => IsLoaded("parts"));

        Assert.All(parts, part => Assert.InRange(part.Bar, 0.49f, 0.6f));
        // One part in each of three frames in a row, such as 90, 91 and 92.
        Assert.Equal(Enumerable.Range(parts[0].Frame, 3), parts.Select(part => part.Frame));
        // The last part must come well before the present frame, which shows that the parts were
        // made while the screen was waiting.
        Assert.True(parts[^1].Frame < Time.Frame - 1, "The parts were left to the hand-off.");
    }

    [Fact]
    public void A_loader_that_goes_with_its_scene_leaves_nothing_running()
    {
        // This load replaces the scene that holds the loader, so the loader is destroyed in the
        // middle of its own sequence.
        Loader.Load("main", null);
        Until(() => IsLoaded("main"));
        // One more frame lets what is still running notice that the loader has gone.
        Frames();
        Assert.Equal((false, 0, 0), (Loader.IsAlive, Streams.LiveCount, Runtime.RoutineCount));
    }

    /// <summary>The successive values that something takes during a time.</summary>
    private List<T> Observe<T>(float seconds, Func<T> read)
    {
        List<T> values = [];
        for (var frame = 0; frame < seconds / FrameSeconds; frame++)
        {
            // The frame comes first, so the value from before the call is not recorded.
            Frames();
            // A value is added only when it differs from the last one, so one that comes back
            // later is listed again. The reader may be called twice in a frame and must not change
            // anything.
            if (values.Count == 0 || !Equals(values[^1], read()))
                values.Add(read());
        }
        return values;
    }

    private IEnumerable Parts(List<(int Frame, float Bar)> parts)
    {
        for (var i = 0; i < 3; i++)
        {
            // Notes the frame and the bar before yielding, so an entry belongs to the frame in
            // which its part was made.
            parts.Add((Time.Frame, Progress));
            yield return null;
        }
    }
}
