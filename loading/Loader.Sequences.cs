/*
 * Carries a load or an unload from its first step to its last. BeginLoad pairs a set-up with a
 * completion, and LoadSequence calls the set-up, waits for the tasks and then for the fake
 * progress, and calls the completion, which leads to OnFinish. The operations, _pause and
 * _finishLoad are fields that the per-frame routines read as well, so two loads at once would
 * overwrite each other's state.
 */
using TesselModule.Loading;
using SceneLoaded = System.Action<Whiskerline.Engine.Scene, Whiskerline.Engine.SceneLoadMode>;

// A sequence reports nothing to its caller. An error ends it and is logged; the screen stays, and the scenes stay held.
public sealed partial class Loader
{
    private void BeginLoad(string scene, SceneLoaded? onSceneLoaded, params Action?[] tasks) =>
        LoadSequence(() => SetupLoad(scene, onSceneLoaded), tasks, OnCompleteWait).Forget();

    private void BeginLoad(string scene, SceneLoadMode mode, SceneLoaded? onSceneLoaded, params Action?[] tasks) =>
        LoadSequence(() => SetupLoadAdtive(scene, mode, onSceneLoaded), tasks, OnCompleteWait).Forget();

    private void BeginLoad(string scene, string subScene, SceneLoaded? onSceneLoaded, params Action?[] tasks) =>
        BeginLoad(scene, SceneLoadMode.Single, subScene, onSceneLoaded, tasks);

    private void BeginLoad(
        string scene, SceneLoadMode mode, string subScene, SceneLoaded? onSceneLoaded, params Action?[] tasks) =>
        LoadSequence(() => SetupLoadSubType(scene, mode, subScene, onSceneLoaded), tasks, OnCompleteWaitAllSubType)
            .Forget();

    private async Task LoadSequence(Action setUp, Action?[] tasks, Action complete)
    {
        setUp();
        _pause = tasks.Length > 0;
        var fakeProgress = IsFakeLoading() ? Routine.Start(StartFakeLoading()) : null;

        await RunOnWorkers(tasks);
        // This has to come before the wait for the bar: while _pause is set, the pace drops to 0
        // from 0.95 on, and the fake progress would never be done.
        _pause = false;
        if (fakeProgress is { IsDone: false })
            await FrameTask.WaitUntil(() => fakeProgress.IsDone);
        complete();
    }

    private static async Task UnloadSequence(string scene, params Action?[] tasks)
    {
        var unload = LoaderUtility.UnloadAsync(scene)
            ?? throw new ArgumentException($"The unload of \"{scene}\" did not start.", nameof(scene));
        if (!unload.IsDone)
            await FrameTask.WaitUntil(() => unload.IsDone);
        await RunOnWorkers(tasks);
    }

    /// <summary>Runs the tasks side by side, and fails with the first that does without waiting for the rest.</summary>
    private static async Task RunOnWorkers(Action?[] tasks)
    {
        // ToList starts all the tasks now and once; the bare query would start them again each
        // time it is enumerated.
        var runs = tasks.Select(task => FrameTask.RunOnWorker(() => task?.Invoke())).ToList();
        while (runs.Count > 0)
        {
            var ended = await Task.WhenAny(runs);
            // WhenAny does not throw for a failed task, so awaiting the ended one is what passes
            // its exception on.
            await ended;
            runs.Remove(ended);
        }
    }

    private void SetupLoad(string scene, SceneLoaded? onSceneLoaded) =>
        SetupLoadAdtive(scene, SceneLoadMode.Single, onSceneLoaded);

    private void SetupLoadAdtive(string scene, SceneLoadMode mode, SceneLoaded? onSceneLoaded)
    {
        // Registered before the load starts, so the callback cannot miss the scene.
        if (onSceneLoaded is not null)
            LoaderUtility.RegisterOnLoaded(onSceneLoaded);
        SetupUi();
        // Without this reset a second load would find _finishLoad still set, and its completion
        // would return without letting the scene in.
        Clear();
        StartAsyncOperation(scene, mode);
    }

    private void SetupLoadSubType(string scene, SceneLoadMode mode, string subScene, SceneLoaded? onSceneLoaded)
    {
        SetupLoadAdtive(scene, mode, onSceneLoaded);
        SubStartAsyncOperation(subScene);
    }

    private void StartAsyncOperation(string scene, SceneLoadMode mode)
    {
        // The field is assigned before Hold checks for null, so after a refusal _operation is null
        // and OnFrame leaves the bar alone.
        Hold(_operation = LoaderUtility.LoadAsync(scene, mode), scene);
        _isOperationStarted = true;
    }

    private void SubStartAsyncOperation(string scene) =>
        Hold(_subOperation = LoaderUtility.LoadAsync(scene, SceneLoadMode.Additive), scene);

    private void Hold(SceneOperation? load, string scene)
    {
        if (load is null)
            throw new ArgumentException($"The load of \"{scene}\" did not start.", nameof(scene));
        (load.AllowActivation, load.AllowComposition) = (false, false);
        Run(AllowCompositionHalfWay(load));
    }

    private void OnCompleteWait()
    {
        if (!_finishLoad)
            OnFinish();
    }

    private void OnCompleteWaitAllSubType()
    {
        if (_finishLoad)
            return;

        // OnFinish comes first because it prepares both operations before the sub-scene may
        // activate.
        OnFinish();
        _subOperation?.AllowActivation = true;
    }
}
