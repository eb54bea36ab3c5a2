namespace Whiskerline.Engine;

/// <summary>A scene load or unload under way. It never finishes in the frame that began it.</summary>
public sealed class SceneOperation : IPending
{
    /// <summary>The progress of a load that is ready and only waits to be let in.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Action _finish;

    internal SceneOperation(Action finish, SceneLoadMode? mode) => (_finish, Mode) = (finish, mode);

    public event Action? Completed;

    /// <summary>Clear it to hold a loaded scene back.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>Null for an unload.</summary>
    internal SceneLoadMode? Mode { get; }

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
