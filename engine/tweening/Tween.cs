namespace Whiskerline.Engine;

/// <summary>
/// Something that plays out over time. It starts by itself at the next update, is tuned until then through
/// <see cref="TweenOptions"/>, goes on while its object is inactive and ends quietly when the object is destroyed.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Endless = -1;

    /// <summary>Absorbs rounding, so that a tween of a whole number of frames takes that many.</summary>
    private const double Slack = 1e-6;

    private double _clock;
    private int _lap;
    private bool _hasBegun;
    private bool _isKilled;

    private protected Tween(float duration, Component? target)
    {
        Duration = MathF.Max(duration, 0);
        Target = target;
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>Seconds that one lap takes.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The component that is animated, if the tween knows it.</summary>
    public Component? Target { get; internal set; }

    /// <summary>The key by which <see cref="Tweens.Kill"/> finds the tween, compared by value.</summary>
    public object? Id { get; internal set; }

    public bool IsComplete { get; private set; }

    /// <summary>True until the tween has completed, was killed or has lost its object.</summary>
    public bool IsAlive => !IsComplete && !IsCutShort;

    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopType LoopType { get; set; }
    internal FramePhase Phase { get; set; }
    internal bool IsUnscaled { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }

    /// <summary>Set once a sequence has taken over the driving of this tween.</summary>
    internal bool IsNested { get; set; }

    /// <summary>Seconds from creation to completion; infinite if that is not known in advance.</summary>
    internal virtual double Length => Loops == Endless ? double.PositiveInfinity : Delay + (double)Duration * Loops;

    internal virtual bool IsCutShort =>
        _isKilled || Target is { IsAlive: false } || Id is EngineObject { IsAlive: false };

    private bool IsBackwards => LoopType == LoopType.Yoyo && _lap % 2 == 1;

    /// <summary>Stops the tween where it stands, without calling its completion callback.</summary>
    public void Kill() => _isKilled = true;

    internal void Advance(float seconds) => PlayTo(_clock += seconds);

    /// <summary>Plays forwards up to a time counted from creation, with every callback on the way.</summary>
    internal void PlayTo(double clock)
    {
        var time = clock - Delay;
        if (!IsAlive || time < 0)
            return;

        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
            Started?.Invoke();
        }

        var isOver = Loops != Endless && time + Slack >= (double)Duration * Loops;
        var lap = isOver ? Loops - 1 : Duration > 0 ? (int)(time / Duration) : 0;
        while (_lap < lap && IsAlive)
        {
            PlayLapTo(Duration);
            _lap++;
            if (!IsBackwards)
                Rewind(carryOn: LoopType == LoopType.Incremental);
        }

        // Each callback may have killed the tween or destroyed its object.
        if (IsAlive)
            PlayLapTo(isOver ? Duration : (float)(time - (double)Duration * lap));
        if (IsAlive)
            Updated?.Invoke();
        if (IsAlive && isOver)
        {
            IsComplete = true;
            Completed?.Invoke();
        }
    }

    /// <summary>
    /// Shows how things stood at an earlier time, for a sequence that runs backwards. No callback runs.
    /// </summary>
    internal void ShowAt(double clock)
    {
        if (!_hasBegun || IsCutShort)
            return;

        var time = Math.Max(clock - Delay, 0);
        var lap = Duration > 0 ? (int)Math.Min(time / Duration, Loops - 1) : 0;
        var intoLap = (float)Math.Min(time - (double)Duration * lap, Duration);
        Show(LoopType == LoopType.Yoyo && lap % 2 == 1 ? Duration - intoLap : intoLap);
    }

    /// <summary>Readies a nested tween for the next lap of its sequence.</summary>
    internal void Replay(bool carryOn)
    {
        if (!_hasBegun || IsCutShort)
            return;

        IsComplete = false;
        _lap = 0;
        Rewind(carryOn);
    }

    /// <summary>Called once, when the delay is over.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Writes the state at a time within the lap.</summary>
    private protected abstract void Show(float time);

    /// <summary>Like <see cref="Show"/>, but time is moving forwards, so callbacks are due.</summary>
    private protected virtual void Play(float time) => Show(time);

    /// <summary>Prepares a forward lap: from the first start again, or from where the last lap ended.</summary>
    private protected abstract void Rewind(bool carryOn);

    private void PlayLapTo(float time)
    {
        if (IsBackwards)
            Show(Duration - time);
        else
            Play(time);
    }
}
