namespace Whiskerline.Engine;

/// <summary>
/// One run of the engine. It owns every service behind the static facades and moves only when the host calls
/// <see cref="Advance"/>. A process has one at a time.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static readonly List<Action> StaticResets = [];
    private static Runtime? _current;

    private readonly SynchronizationContext? _hostContext = SynchronizationContext.Current;
    private int _mainThreadId;

    public Runtime(RuntimeOptions options)
    {
        if (_current is not null)
            throw new InvalidOperationException("Dispose the running Runtime before starting another.");

        _current = this;
        Options = options;
        Random = new(options.Seed);
        Context = new(options.WaitsForWorkers);
        Routines = new(Clock);
        Input = new(options.ScreenSize);
        DeviceState = new() { IsReachable = options.IsReachable };
        Preferences = new(options.DataFolder);
        ClaimThread();
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No Runtime is running.");

    /// <summary>The current run if the calling thread drives it; null on workers and between runs.</summary>
    public static Runtime? OnThisThread => _current is { IsMainThread: true } run ? run : null;

    public RuntimeOptions Options { get; }

    public int RoutineCount => Routines.Count;

    /// <summary>Off, <see cref="Advance"/> returns an empty list: for long runs that nobody watches.</summary>
    public bool DrawsFrames { get; set; } = true;

    public PhysicsWorld Physics { get; } = new();

    public TweenRunner Tweens { get; } = new();

    public StreamRunner Streams { get; } = new();

    /// <summary>What the run writes behind, on workers; <see cref="Dispose"/> waits for it.</summary>
    public BackgroundWrites Writes { get; } = new();

    internal Random Random { get; }
    internal FrameClock Clock { get; } = new();
    internal FrameContext Context { get; }
    internal RoutineScheduler Routines { get; }
    internal ComponentHooks Hooks { get; } = new();
    internal SceneDirector Scenes { get; } = new();
    internal AssetLibrary Assets { get; } = new();
    internal InputState Input { get; }
    internal DeviceState DeviceState { get; }
    internal PreferenceStore Preferences { get; }
    public PhysicsWorld3D Physics3D { get; } = new();
    internal Stage Stage { get; } = new();
    internal UiSystem Ui { get; } = new();

    internal bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    /// <summary>
    /// Has static state put back whenever a run ends, as if the process had. Call it once, from a static constructor.
    /// </summary>
    public static void ResetBetweenRuns(Action reset)
    {
        lock (StaticResets)
            StaticResets.Add(reset);
    }

    /// <summary>Plays one frame that took <paramref name="seconds"/> of real time, and returns what to show.</summary>
    public DrawList Advance(float seconds, in FrameInput input)
    {
        ClaimThread();
        Clock.BeginFrame(seconds);
        Stage.LooseMeshes.Clear();
        if (Input.Apply(input))
        {
            Hooks.Run(Hook.OnFocus);
            Hooks.Run(Hook.OnPause);
            if (!input.HasFocus)
                Preferences.Save();
        }

        Scenes.AdvanceOperations();
        Hooks.Run(Hook.OnStart);

        while (Clock.TakePhysicsStep())
        {
            Physics.Show(blend: 1f);
            Physics3D.Show(blend: 1f);
            Hooks.Run(Hook.OnPhysicsStep);
            Animate(FramePhase.PhysicsStep);
            Physics.Step(Clock.PhysicsStep);
            Physics3D.Step(Clock.PhysicsStep);
            Routines.Resume(Routine.Moment.PhysicsStep);
            Scenes.DestroyDoomed();
        }

        Physics.Show(Clock.PhysicsBlend);
        Physics3D.Show(Clock.PhysicsBlend);
        Ui.RoutePointer();
        Hooks.Run(Hook.OnFrame);
        Ui.Fingers.LiftIfReleased();
        Routines.Resume(Routine.Moment.Frame);
        Animate(FramePhase.Frame);
        Context.RunPosted();

        Hooks.Run(Hook.OnAfterFrame);
        Animate(FramePhase.AfterFrame);
        Ui.Gui.Begin();
        Hooks.Run(Hook.OnGui);
        Routines.Resume(Routine.Moment.EndOfFrame);
        Scenes.DestroyDoomed();
        Hooks.DropIdle();
        Preferences.Advance(Clock.UnscaledDelta);
        Ui.LayOut();
        return Draw(DrawsFrames);
    }

    /// <summary>Lists what is to be seen now. The list is reused by the next frame.</summary>
    public DrawList Draw() => Draw(isWatched: true);

    public void Dispose()
    {
        if (_current != this)
            return;

        Scenes.UnloadAll();
        Physics3D.Dispose();
        Assets.UnloadAll();

        // The progress goes last, from the main thread, unless its write behind is stuck; that has been logged.
        Writes.Finish(BackgroundWrites.Patience);
        if (!Preferences.IsWriting)
            Preferences.Save();

        Action[] resets;
        lock (StaticResets)
            resets = [.. StaticResets];
        foreach (var reset in resets)
            Log.Guard(reset);

        SynchronizationContext.SetSynchronizationContext(_hostContext);
        _current = null;
    }

    private DrawList Draw(bool isWatched)
    {
        Stage.Clear();
        if (Device.IsEditor)
            Hooks.Run(Hook.OnDrawGuides);
        if (isWatched)
        {
            Stage.Draw();
            Ui.Gui.Draw(Stage.List);
        }

        return Stage.List;
    }

    private void Animate(FramePhase phase)
    {
        Streams.Advance(phase);
        Tweens.Advance(phase);
    }

    /// <summary>The main thread is whichever one drives the run.</summary>
    private void ClaimThread()
    {
        _mainThreadId = Environment.CurrentManagedThreadId;
        SynchronizationContext.SetSynchronizationContext(Context);
    }
}
