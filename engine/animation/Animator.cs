namespace Whiskerline.Engine;

/// <summary>
/// Plays the clip of its current state onto its object, and cross-fades from state to state as triggers and
/// parameters say. States and parameters are addressed by the <see cref="Hash"/> of their names.
/// </summary>
public sealed class Animator : Component
{
    public AnimatorGraph? Graph { get; set; }

    private readonly HashSet<int> _triggers = [];
    private readonly Dictionary<int, float> _floats = [];
    private float _stateTime;
    private float _fadeTime;
    private float _fadeDuration;

    public AnimatorState? Current { get => field ?? Graph?.Entry; private set; }

    /// <summary>The state that a running transition leads to; null between transitions.</summary>
    public AnimatorState? Next { get; private set; }

    /// <summary>The 32-bit FNV-1a hash of a name, which is the same in every run.</summary>
    public static int Hash(string name)
    {
        const uint OffsetBasis = 2166136261;
        const uint Prime = 16777619;

        var hash = OffsetBasis;
        foreach (var character in name)
            hash = (hash ^ character) * Prime;
        return (int)hash;
    }

    /// <summary>Jumps to the start of a state, dropping any transition under way.</summary>
    public void Play(int stateHash)
    {
        if (Graph?.Find(stateHash) is { } state)
            (Current, Next, _stateTime) = (state, null, 0f);
        else
            Log.Warning($"{this} has no state with the hash {stateHash}.");
    }

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void SetTrigger(int triggerHash) => _triggers.Add(triggerHash);

    public void SetFloat(int parameterHash, float value) => _floats[parameterHash] = value;

    /// <summary>0 for a parameter that was never set.</summary>
    public float GetFloat(int parameterHash) => _floats.GetValueOrDefault(parameterHash);

    protected override void OnAfterFrame()
    {
        if (Current is not { } state)
            return;

        if (Next is null)
            TakeOpenTransition(state);

        Show(state, _stateTime += Time.Delta, weight: 1f);
        if (Next is null)
            return;

        _fadeTime += Time.Delta;
        var isOver = _fadeTime >= _fadeDuration;
        Show(Next, _fadeTime, isOver ? 1f : _fadeTime / _fadeDuration);
        if (isOver)
            (Current, Next, _stateTime) = (Next, null, _fadeTime);
    }

    private void TakeOpenTransition(AnimatorState state)
    {
        foreach (var transition in state.Transitions)
        {
            if (transition.AfterClip && _stateTime < state.Clip?.Length)
                continue;
            if (transition.When?.Invoke(this) == false)
                continue;
            if (transition.Trigger is { } trigger && !_triggers.Remove(Hash(trigger)))
                continue;

            Next = Graph?.Find(Hash(transition.To))
                ?? throw new ContentException($"{this} has no state named \"{transition.To}\".");
            (_fadeTime, _fadeDuration) = (0f, transition.Duration);
            return;
        }
    }

    private void Show(AnimatorState state, float time, float weight)
    {
        if (state.Clip is { } clip)
            clip.Sample(SceneObject, clip is { Loop: true, Length: > 0 } ? time % clip.Length : time, weight);
    }
}
