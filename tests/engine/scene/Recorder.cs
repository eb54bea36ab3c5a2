/*
 * Serves as a probe for the order of a component's hooks: each override adds one word to a list,
 * which a test reads and empties with Take.
 */
namespace Whiskerline.Engine.Tests;

/// <summary>Writes down the hooks that it gets.</summary>
internal sealed class Recorder : Component
{
    /// <summary>
    /// Runs inside the frame hook, after "frame" is written, so whatever it sets off is recorded
    /// behind it.
    /// </summary>
    public Action? onFrame;

    public List<string> Hooks { get; private set; } = [];

    /// <summary>The hooks since the last call.</summary>
    public string Take()
    {
        (var taken, Hooks) = (Hooks, []);
        return string.Join(' ', taken);
    }

    protected override void OnCreate() => Hooks.Add("create");

    protected override void OnEnable() => Hooks.Add("enable");

    protected override void OnStart() => Hooks.Add("start");

    protected override void OnPhysicsStep() => Hooks.Add("step");

    protected override void OnFrame()
    {
        Hooks.Add("frame");
        onFrame?.Invoke();
    }

    protected override void OnAfterFrame() => Hooks.Add("after");

    protected override void OnDisable() => Hooks.Add("disable");

    protected override void OnDestroy() => Hooks.Add("destroy");

    protected override void OnFocus(bool hasFocus) => Hooks.Add($"focus:{hasFocus}");

    protected override void OnPause(bool isPaused) => Hooks.Add($"pause:{isPaused}");
}
