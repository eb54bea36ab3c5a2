namespace Whiskerline.Engine;

/// <summary>A scene load or unload under way. It never finishes in the frame that began it.</summary>
public sealed class SceneOperation : IPending
{
    /// <summary>The progress of a load that is ready and only waits to be let in.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Action _finish;
    private readonly Action? _prepare;

    internal SceneOperation(Action finish, SceneLoadMode? mode, Action? prepare = null) =>
        (_finish, Mode, _prepare) = (finish, mode, prepare);

    public event Action? Completed;

    /// <summary>Clear it to hold a loaded scene back.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>Null for an unload.</summary>
    internal SceneLoadMode? Mode { get; }

    /// <summary>
    /// Composes a held scene now, in a frame that has time for it, so that letting it in only has to wake it. Its
    /// objects get no hooks and are not found until then. Nothing for an unload, or a scene already composed.
    /// </summary>
    public void Prepare()
    {
        if (!IsDone)
            Log.Guard(_prepare);
    }

    internal void Advance(bool mustWait)
    {
        Progress = ReadyProgress;
        if (mustWait || !AllowActivation)
            return;

        Log.Guard(_finish);
        (Progress, IsDone) = (1f, true);
        Log.Guard(Completed);
    }
}
