namespace Whiskerline.Engine;

/// <summary>A scene load or unload under way. It never finishes in the frame that began it.</summary>
public sealed class SceneOperation : IPending
{
    /// <summary>The progress of a load that is ready and only waits to be let in.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Action _finish;
    private readonly Composition? _composition;

    internal SceneOperation(Action finish, SceneLoadMode? mode, Composition? composition = null) =>
        (_finish, Mode, _composition) = (finish, mode, composition);

    public event Action? Completed;

    /// <summary>Clear it to hold a loaded scene back.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>
    /// Clear it to keep a scene that is composed in parts from making one a frame, as in frames that are slow anyway.
    /// <see cref="Prepare"/> and letting the scene in still make them.
    /// </summary>
    public bool AllowComposition { get; set; } = true;

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>Null for an unload.</summary>
    internal SceneLoadMode? Mode { get; }

    /// <summary>
    /// Composes what is left of a held scene now, in a frame that has time for it, so that letting it in only has to
    /// wake it. Its objects get no hooks and are not found until then. Nothing for an unload, or a scene already
    /// composed.
    /// </summary>
    public void Prepare()
    {
        if (!IsDone && _composition is not null)
            Log.Guard(_composition.MakeRest);
    }

    internal void Advance(bool mustWait)
    {
        // One part a frame: a scene composed in parts is made over the frames in which its load waits.
        if (AllowComposition && _composition is { IsDone: false })
            Log.Guard(_composition.Step);

        Progress = ReadyProgress;
        if (mustWait || !AllowActivation)
            return;

        Log.Guard(_finish);
        (Progress, IsDone) = (1f, true);
        Log.Guard(Completed);
    }
}
