/*
 * Checks scenes that are composed in parts, where a registered iterator makes one part up to each
 * yield. Parts logs the scene that is active while a part is made, so the log shows both the order
 * of the work and the scene it went into. The tests advance loads frame by frame, hold them back
 * with AllowActivation or AllowComposition, and look at what the rest of the program can see
 * meanwhile.
 */
using System.Collections;

namespace Whiskerline.Engine.Tests;

public sealed class CompositionTests
{
    /// <summary>Each part, as the active scene's name and the part's: "next:a".</summary>
    private readonly List<string> _parts = [];

    [Fact]
    public void Held_loads_make_a_part_a_frame_each_into_its_own_scene_and_out_of_sight()
    {
        using var run = new TestRun();
        Scenes.Register("next", () => Parts("a", "b", "c"));
        Scenes.Register("side", () => Parts("x", "y"));
        var next = Scenes.LoadAsync("next")!;
        next.AllowActivation = false;
        Scenes.LoadAsync("side", SceneLoadMode.Additive);

        run.Frames();
        var madeBetween = new SceneObject("made between frames");
        Assert.Equal(["next:a", "side:x"], _parts);
        // The active scene is switched only while a part is being made, so an object made between
        // frames still belongs to the old scene.
        Assert.Equal("Untitled", madeBetween.Scene.Name);
        Assert.Null(Scenes.FindObject("a"));

        run.Frames(3);
        Assert.Equal(["next:a", "side:x", "next:b", "side:y", "next:c"], _parts);
        Assert.Null(Scenes.FindObject("c"));

        next.AllowActivation = true;
        run.Frames();
        // A normal load clears out what was there before, so "side" can be present only because it
        // came in after "next", although its parts were finished earlier.
        Assert.Equal(["next", "side"], Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal(["a", "b", "c"], Scenes.Loaded[0].Roots.Select(root => root.Name));
        Assert.Equal(["x", "y"], Scenes.Loaded[1].Roots.Select(root => root.Name));
        Assert.False(madeBetween.IsAlive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Preparing_or_a_load_at_once_makes_every_part_that_is_left(bool isPrepared)
    {
        using var run = new TestRun();
        Scenes.Register("next", () => Parts("a", "b", "c"));
        if (isPrepared)
        {
            var load = Scenes.LoadAsync("next")!;
            (load.AllowActivation, load.AllowComposition) = (false, false);
            run.Frames(2);
            Assert.Empty(_parts);

            // Makes the remaining parts at once despite AllowComposition being false, but does not
            // let the scene in.
            load.Prepare();
            Assert.Equal("Untitled", Scenes.Active.Name);
        }
        else
        {
            Scenes.Load("next");
        }

        Assert.Equal(["next:a", "next:b", "next:c"], _parts);
    }

    [Fact]
    public void A_part_that_throws_ends_the_load_and_lets_no_half_made_scene_in()
    {
        using var run = new TestRun();
        Scenes.Register("broken", Broken);
        var load = Scenes.LoadAsync("broken")!;
        load.AllowActivation = false;
        // The second frame resumes the iterator and reaches the throw. The error is reported to
        // the run and does not escape from Frames.
        run.Frames(3);
        run.ExpectError("half way");
        Assert.Equal("Untitled", Scenes.Active.Name);

        load.AllowActivation = true;
        run.Frames();
        run.ExpectError("\"broken\" failed to compose");
        // A failed load still ends as done, so nothing waits for it forever, and the old scene
        // stays.
        Assert.Equal((true, "Untitled"), (load.IsDone, Assert.Single(Scenes.Loaded).Name));

        static IEnumerable Broken()
        {
            new SceneObject("a");
            yield return null;

            throw new InvalidOperationException("half way");
        }
    }

    /// <summary>
    /// An iterator body runs only as it is advanced, so each step makes and logs one object and
    /// then hands control back.
    /// </summary>
    private IEnumerable Parts(params string[] names)
    {
        foreach (var name in names)
        {
            new SceneObject(name);
            _parts.Add($"{Scenes.Active.Name}:{name}");
            yield return null;
        }
    }
}
