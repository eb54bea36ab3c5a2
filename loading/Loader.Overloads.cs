/*
 * Gives callers typed entry points to the load and unload sequences. An overload does no work of
 * its own: it passes its tasks on as separate arguments, which the params array of BeginLoad or
 * UnloadSequence collects in order. The Load families differ in whether the caller names a mode
 * and a sub-scene, and that choice selects the BeginLoad overload and with it the set-up. The
 * set-up runs inside the call, but an error in it goes to the log and not to the caller.
 */
using SceneLoaded = System.Action<Whiskerline.Engine.Scene, Whiskerline.Engine.SceneLoadMode>;

// Every entry point returns at once. Tasks run on worker threads, so they must leave the scene alone and not throw.
// A scene-loaded callback stays registered for the rest of the run.
public sealed partial class Loader
{
    /// <summary>Replaces the loaded scenes once the tasks have returned and the progress is complete.</summary>
    public void Load(string scene, SceneLoaded? onSceneLoaded) => BeginLoad(scene, onSceneLoaded);

    /// <summary>
    /// A null task still counts as one: it is wrapped in an array of length 1, so a fake progress
    /// crawls until a worker has returned from doing nothing. A caller without work uses the
    /// overload above.
    /// </summary>
    public void Load(string scene, SceneLoaded? onSceneLoaded, Action? taskA) =>
        BeginLoad(scene, onSceneLoaded, taskA);

    /// <summary>
    /// Literal nulls for both the callback and taskA do not compile here, because the sub-scene
    /// overload with four parameters fits as well; a cast to the callback's type settles it.
    /// </summary>
    public void Load(string scene, SceneLoaded? onSceneLoaded, Action? taskA, Action? taskB) =>
        BeginLoad(scene, onSceneLoaded, taskA, taskB);

    /// <summary>
    /// The tasks start together and may end in any order, so work that needs another task's result
    /// belongs in the same delegate.
    /// </summary>
    public void Load(string scene, SceneLoaded? onSceneLoaded, Action? taskA, Action? taskB, Action? taskC) =>
        BeginLoad(scene, onSceneLoaded, taskA, taskB, taskC);

    /// <summary>
    /// The longest task sets the wait, not the sum. With a fake progress of 3 seconds, tasks that
    /// take 1, 1, 1 and 4 seconds side by side hold the bar to a fifth of its pace up to about 4 /
    /// 15 = 0.27, and the remaining 0.73 then takes about 2.2 seconds more.
    /// </summary>
    public void Load(
        string scene, SceneLoaded? onSceneLoaded, Action? taskA, Action? taskB, Action? taskC, Action? taskD) =>
        BeginLoad(scene, onSceneLoaded, taskA, taskB, taskC, taskD);

    public void Load(
        string scene, SceneLoaded? onSceneLoaded, Action? taskA, Action? taskB, Action? taskC, Action? taskD,
        Action? taskE) =>
        BeginLoad(scene, onSceneLoaded, taskA, taskB, taskC, taskD, taskE);

    /// <summary>
    /// The callback is added once per call, so passing the same one to two loads makes it run twice
    /// for each later scene; null registers nothing.
    /// </summary>
    public void Load(
        string scene, SceneLoaded? onSceneLoaded, Action? taskA, Action? taskB, Action? taskC, Action? taskD,
        Action? taskE, Action? taskF) =>
        BeginLoad(scene, onSceneLoaded, taskA, taskB, taskC, taskD, taskE, taskF);

    public void Load(
        string scene, SceneLoaded? onSceneLoaded, Action? taskA, Action? taskB, Action? taskC, Action? taskD,
        Action? taskE, Action? taskF, Action? taskG) =>
        BeginLoad(scene, onSceneLoaded, taskA, taskB, taskC, taskD, taskE, taskF, taskG);

    /// <summary>
    /// Eight tasks are the most that a Load takes. A longer form would only have to pass one more
    /// argument, as BeginLoad accepts any number.
    /// </summary>
    public void Load(
        string scene, SceneLoaded? onSceneLoaded, Action? taskA, Action? taskB, Action? taskC, Action? taskD,
        Action? taskE, Action? taskF, Action? taskG, Action? taskH) =>
        BeginLoad(scene, onSceneLoaded, taskA, taskB, taskC, taskD, taskE, taskF, taskG, taskH);

    /// <summary>Loads a scene in the given mode.</summary>
    public void Load(string scene, SceneLoadMode mode, SceneLoaded? onSceneLoaded) =>
        BeginLoad(scene, mode, onSceneLoaded);

    public void Load(string scene, SceneLoadMode mode, SceneLoaded? onSceneLoaded, Action? taskA) =>
        BeginLoad(scene, mode, onSceneLoaded, taskA);

    /// <summary>
    /// Null for both the callback and taskA is ambiguous here too, this time with the
    /// five-parameter overload that takes a mode and a sub-scene.
    /// </summary>
    public void Load(string scene, SceneLoadMode mode, SceneLoaded? onSceneLoaded, Action? taskA, Action? taskB) =>
        BeginLoad(scene, mode, onSceneLoaded, taskA, taskB);

    public void Load(
        string scene, SceneLoadMode mode, SceneLoaded? onSceneLoaded, Action? taskA, Action? taskB, Action? taskC) =>
        BeginLoad(scene, mode, onSceneLoaded, taskA, taskB, taskC);

    public void Load(
        string scene, SceneLoadMode mode, SceneLoaded? onSceneLoaded, Action? taskA, Action? taskB, Action? taskC,
        Action? taskD) =>
        BeginLoad(scene, mode, onSceneLoaded, taskA, taskB, taskC, taskD);

    /// <summary>
    /// If the engine refuses the scene, no task starts: the exception leaves the set-up before the
    /// workers are reached.
    /// </summary>
    public void Load(
        string scene, SceneLoadMode mode, SceneLoaded? onSceneLoaded, Action? taskA, Action? taskB, Action? taskC,
        Action? taskD, Action? taskE) =>
        BeginLoad(scene, mode, onSceneLoaded, taskA, taskB, taskC, taskD, taskE);

    public void Load(
        string scene, SceneLoadMode mode, SceneLoaded? onSceneLoaded, Action? taskA, Action? taskB, Action? taskC,
        Action? taskD, Action? taskE, Action? taskF) =>
        BeginLoad(scene, mode, onSceneLoaded, taskA, taskB, taskC, taskD, taskE, taskF);

    public void Load(
        string scene, SceneLoadMode mode, SceneLoaded? onSceneLoaded, Action? taskA, Action? taskB, Action? taskC,
        Action? taskD, Action? taskE, Action? taskF, Action? taskG) =>
        BeginLoad(scene, mode, onSceneLoaded, taskA, taskB, taskC, taskD, taskE, taskF, taskG);

    public void Load(
        string scene, SceneLoadMode mode, SceneLoaded? onSceneLoaded, Action? taskA, Action? taskB, Action? taskC,
        Action? taskD, Action? taskE, Action? taskF, Action? taskG, Action? taskH) =>
        BeginLoad(scene, mode, onSceneLoaded, taskA, taskB, taskC, taskD, taskE, taskF, taskG, taskH);

    /// <summary>Replaces the loaded scenes with a scene and its sub-scene.</summary>
    public void Load(string scene, string subScene, SceneLoaded? onSceneLoaded, Action? taskA) =>
        BeginLoad(scene, subScene, onSceneLoaded, taskA);

    /// <summary>
    /// Both names are plain strings, so swapped ones still compile: the first scene replaces the
    /// loaded ones, the second is added to it. This family has no form without a task; a caller
    /// with none passes null for taskA.
    /// </summary>
    public void Load(string scene, string subScene, SceneLoaded? onSceneLoaded, Action? taskA, Action? taskB) =>
        BeginLoad(scene, subScene, onSceneLoaded, taskA, taskB);

    /// <summary>
    /// One callback serves both scenes and is called for each, so it has to tell them apart by the
    /// Scene it receives.
    /// </summary>
    public void Load(
        string scene, string subScene, SceneLoaded? onSceneLoaded, Action? taskA, Action? taskB, Action? taskC) =>
        BeginLoad(scene, subScene, onSceneLoaded, taskA, taskB, taskC);

    /// <summary>
    /// Both loads are started before the first task, the main scene first. If the sub-scene is
    /// refused, the main load is already under way and held, and the tasks do not run.
    /// </summary>
    public void Load(
        string scene, string subScene, SceneLoaded? onSceneLoaded, Action? taskA, Action? taskB, Action? taskC,
        Action? taskD) =>
        BeginLoad(scene, subScene, onSceneLoaded, taskA, taskB, taskC, taskD);

    public void Load(
        string scene, string subScene, SceneLoaded? onSceneLoaded, Action? taskA, Action? taskB, Action? taskC,
        Action? taskD, Action? taskE) =>
        BeginLoad(scene, subScene, onSceneLoaded, taskA, taskB, taskC, taskD, taskE);

    public void Load(
        string scene, string subScene, SceneLoaded? onSceneLoaded, Action? taskA, Action? taskB, Action? taskC,
        Action? taskD, Action? taskE, Action? taskF) =>
        BeginLoad(scene, subScene, onSceneLoaded, taskA, taskB, taskC, taskD, taskE, taskF);

    public void Load(
        string scene, string subScene, SceneLoaded? onSceneLoaded, Action? taskA, Action? taskB, Action? taskC,
        Action? taskD, Action? taskE, Action? taskF, Action? taskG) =>
        BeginLoad(scene, subScene, onSceneLoaded, taskA, taskB, taskC, taskD, taskE, taskF, taskG);

    public void Load(
        string scene, string subScene, SceneLoaded? onSceneLoaded, Action? taskA, Action? taskB, Action? taskC,
        Action? taskD, Action? taskE, Action? taskF, Action? taskG, Action? taskH) =>
        BeginLoad(scene, subScene, onSceneLoaded, taskA, taskB, taskC, taskD, taskE, taskF, taskG, taskH);

    /// <summary>Loads a scene in the given mode, and adds its sub-scene.</summary>
    public void Load(string scene, SceneLoadMode mode, string subScene, SceneLoaded? onSceneLoaded, Action? taskA) =>
        BeginLoad(scene, mode, subScene, onSceneLoaded, taskA);

    /// <summary>
    /// The mode applies to the main scene only; the sub-scene is loaded additively whatever the
    /// mode is.
    /// </summary>
    public void Load(
        string scene, SceneLoadMode mode, string subScene, SceneLoaded? onSceneLoaded, Action? taskA, Action? taskB) =>
        BeginLoad(scene, mode, subScene, onSceneLoaded, taskA, taskB);

    public void Load(
        string scene, SceneLoadMode mode, string subScene, SceneLoaded? onSceneLoaded, Action? taskA, Action? taskB,
        Action? taskC) =>
        BeginLoad(scene, mode, subScene, onSceneLoaded, taskA, taskB, taskC);

    public void Load(
        string scene, SceneLoadMode mode, string subScene, SceneLoaded? onSceneLoaded, Action? taskA, Action? taskB,
        Action? taskC, Action? taskD) =>
        BeginLoad(scene, mode, subScene, onSceneLoaded, taskA, taskB, taskC, taskD);

    public void Load(
        string scene, SceneLoadMode mode, string subScene, SceneLoaded? onSceneLoaded, Action? taskA, Action? taskB,
        Action? taskC, Action? taskD, Action? taskE) =>
        BeginLoad(scene, mode, subScene, onSceneLoaded, taskA, taskB, taskC, taskD, taskE);

    public void Load(
        string scene, SceneLoadMode mode, string subScene, SceneLoaded? onSceneLoaded, Action? taskA, Action? taskB,
        Action? taskC, Action? taskD, Action? taskE, Action? taskF) =>
        BeginLoad(scene, mode, subScene, onSceneLoaded, taskA, taskB, taskC, taskD, taskE, taskF);

    public void Load(
        string scene, SceneLoadMode mode, string subScene, SceneLoaded? onSceneLoaded, Action? taskA, Action? taskB,
        Action? taskC, Action? taskD, Action? taskE, Action? taskF, Action? taskG) =>
        BeginLoad(scene, mode, subScene, onSceneLoaded, taskA, taskB, taskC, taskD, taskE, taskF, taskG);

    public void Load(
        string scene, SceneLoadMode mode, string subScene, SceneLoaded? onSceneLoaded, Action? taskA, Action? taskB,
        Action? taskC, Action? taskD, Action? taskE, Action? taskF, Action? taskG, Action? taskH) =>
        BeginLoad(scene, mode, subScene, onSceneLoaded, taskA, taskB, taskC, taskD, taskE, taskF, taskG, taskH);

    /// <summary>Unloads a scene, with no screen, and then runs the tasks.</summary>
    public void UnLoad(string scene, Action? taskA) => UnloadSequence(scene, taskA).Forget();

    /// <summary>
    /// The tasks start only once the unload is done, and then side by side, so they can count on
    /// the scene being gone but not on each other.
    /// </summary>
    public void UnLoad(string scene, Action? taskA, Action? taskB) => UnloadSequence(scene, taskA, taskB).Forget();

    /// <summary>
    /// When the engine refuses the unload, none of the tasks runs, and the only trace is the logged
    /// exception.
    /// </summary>
    public void UnLoad(string scene, Action? taskA, Action? taskB, Action? taskC) =>
        UnloadSequence(scene, taskA, taskB, taskC).Forget();

    /// <summary>
    /// The loader's own state is not touched, so the screen and the progress of a load that is
    /// under way stay as they are.
    /// </summary>
    public void UnLoad(string scene, Action? taskA, Action? taskB, Action? taskC, Action? taskD) =>
        UnloadSequence(scene, taskA, taskB, taskC, taskD).Forget();

    public void UnLoad(string scene, Action? taskA, Action? taskB, Action? taskC, Action? taskD, Action? taskE) =>
        UnloadSequence(scene, taskA, taskB, taskC, taskD, taskE).Forget();
}
