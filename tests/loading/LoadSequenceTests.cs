/*
 * Checks the order in which the loader loads and unloads scenes and runs its tasks. Tests start a
 * load on the Loader of LoaderRig, advance the run by a set time and compare LoadedScenes and the
 * recorded events. Times are chosen around the loader's 3 seconds of fake loading.
 */
using System.Collections.Concurrent;
using static Whiskerline.Engine.SceneLoadMode;

namespace TesselModule.Loading.Tests;

public class LoadSequenceTests : LoaderRig
{
    /// <summary>
    /// Concurrent because tasks add to it from worker threads.
    /// </summary>
    private readonly ConcurrentQueue<string> _events = [];

    [Fact]
    public void A_sub_scene_follows_the_scene_that_replaces_the_others_and_the_callback_stays()
    {
        Loader.Load("main", "sub", Note, null);
        Seconds(3.2f);
        Assert.Equal("main sub", LoadedScenes);

        // This load happens outside the loader, and Note still hears it. After UnRegisterOnLoaded
        // the load of "main" adds nothing, so three events remain.
        Scenes.Load("sub");
        LoaderUtility.UnRegisterOnLoaded(Note);
        Scenes.Load("main");
        Assert.Equal(["main Single", "sub Additive", "sub Single"], _events);

        void Note(Scene scene, SceneLoadMode mode) => _events.Enqueue($"{scene.Name} {mode}");
    }

    [Fact]
    public void An_added_sub_scene_does_not_wait_for_the_skip_button()
    {
        Loader.completeType = ECompleteType.AnyKey;
        Loader.Load("main", Additive, "sub", null, null);
        // Just short of 3 seconds. One second later "sub" is in, while "main" is still held for
        // the skip button that nobody presses.
        Seconds(2.9f);
        Assert.Equal("Untitled", LoadedScenes);
        Seconds(1);
        Assert.Equal("Untitled sub", LoadedScenes);
    }

    [Fact]
    public void Every_entry_point_runs_each_of_its_tasks_once_off_the_main_thread()
    {
        var entries = typeof(Loader).GetMethods().Where(method => method.Name is "Load" or "UnLoad").ToArray();
        var mainThread = Environment.CurrentManagedThreadId;
        Loader.loadingType = ELoadingType.Async;
        // The loop replaces all scenes again and again, and the loader has to outlive that.
        Loader.SceneObject.SurviveSceneLoads();
        // Guards the reflection: an overload that is added or renamed changes the count and draws
        // attention to this test.
        Assert.Equal(39, entries.Length);

        foreach (var entry in entries)
        {
            _events.Clear();
            Scenes.Load("sub");
            Scenes.Load("main", Additive);
            var names = entry.GetParameters().Select(parameter => parameter.Name!).ToArray();
            entry.Invoke(Loader, [.. names.Select(Argument)]);
            Seconds(1);

            // With a mode and a sub-scene the result is "sub main main sub": the two scenes set up
            // above, then the two added. Without a mode "main" replaces them.
            var kept = names.Contains("mode") ? "sub main " : "";
            var added = names.Contains("subScene") ? "main sub" : "main";
            Assert.Equal(entry.Name == "UnLoad" ? "sub" : kept + added, LoadedScenes);
            // Workers may finish in any order, so the events are sorted first. A task run twice,
            // or on the main thread, breaks the match.
            Assert.Equal(names.Where(name => name.StartsWith("task")), _events.Order());
        }

        object? Argument(string name) => name switch
        {
            "scene" => "main",
            "subScene" => "sub",
            "mode" => Additive,
            "onSceneLoaded" => null,
            _ => () => _events.Enqueue(Environment.CurrentManagedThreadId == mainThread ? "on the main thread" : name),
        };
    }

    [Fact]
    public void An_unknown_scene_is_reported_and_no_task_runs()
    {
        Loader.Load("nowhere", null, () => _events.Enqueue("load"));
        Loader.UnLoad("nowhere", () => _events.Enqueue("unload"));
        // Longer than a whole load, yet the screen stays up with an empty bar.
        Seconds(4);

        Assert.Equal((true, 0f), (Loader.rootUi.IsActive, Progress));
        Assert.Empty(_events);
        ExpectError("\"nowhere\"");
    }

    [Fact]
    public void An_unload_runs_its_tasks_afterwards_and_leaves_a_held_load_alone()
    {
        Scenes.Load("sub", Additive);
        var sub = Scenes.Loaded[^1];
        Loader.Load("main", null);
        // The task reads IsLoaded when it runs, so "after" proves that the scene had already gone.
        Loader.UnLoad("sub", () => _events.Enqueue(sub.IsLoaded ? "before" : "after"), null);
        Seconds(1);

        Assert.Equal(["after"], _events);
        Assert.Equal("Untitled", LoadedScenes);
        Until(() => IsLoaded("main"));
    }
}
