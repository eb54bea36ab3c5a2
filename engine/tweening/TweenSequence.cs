namespace Whiskerline.Engine;

/// <summary>
/// Tweens, pauses and callbacks laid out on one timeline. The sequence drives its tweens on its own clock and
/// only it can be killed by key. It ends quietly once every object that it animates is gone.
/// </summary>
public sealed class TweenSequence : Tween
{
    private readonly List<Entry> _entries = [];
    private double _lastStart;
    private double _end;

    internal TweenSequence() : base(duration: 0, target: null)
    {
    }

    internal override bool IsCutShort => base.IsCutShort || HasLostAllTargets();

    /// <summary>Plays a tween after everything added so far.</summary>
    public TweenSequence Append(Tween tween) => Place(_lastStart = _end, tween);

    /// <summary>Plays a tween alongside the one appended last.</summary>
    public TweenSequence Join(Tween tween) => Place(_lastStart, tween);

    /// <summary>Plays a tween a number of seconds into the sequence.</summary>
    public TweenSequence Insert(float seconds, Tween tween) => Place(seconds, tween);

    public TweenSequence AppendInterval(float seconds) =>
        Append(new TweenSequence { Duration = MathF.Max(seconds, 0) });

    public TweenSequence AppendCallback(Action callback) => Append(new TweenSequence().OnComplete(callback));

    public TweenSequence InsertCallback(float seconds, Action callback) =>
        Insert(seconds, new TweenSequence().OnComplete(callback));

    private protected override void Play(float time)
    {
        for (var i = 0; i < _entries.Count && IsAlive; i++)
        {
            var (start, tween) = _entries[i];
            // Compared in single precision, as the duration is, so that rounding leaves no tween just short of its end.
            var isDue = time >= (float)(start + tween.Length);
            tween.PlayTo(isDue ? double.PositiveInfinity : time - start);
        }
    }

    private protected override void Show(float time)
    {
        // Tweens that lie ahead go back to their starts, latest first; those under way or over then have the last word.
        for (var i = _entries.Count - 1; i >= 0 && _entries[i].Start > time; i--)
            _entries[i].Tween.ShowAt(0);
        for (var i = 0; i < _entries.Count && _entries[i].Start <= time; i++)
            _entries[i].Tween.ShowAt(time - _entries[i].Start);
    }

    private protected override void Rewind(bool carryOn)
    {
        if (!carryOn)
            Show(0);
        foreach (var entry in _entries)
            entry.Tween.Replay(carryOn);
    }

    private TweenSequence Place(double start, Tween tween)
    {
        if (double.IsInfinity(tween.Length))
            throw new ArgumentException("An endless or speed-based tween has no place in a sequence.", nameof(tween));

        tween.IsNested = true;
        _entries.Insert(_entries.FindLastIndex(entry => entry.Start <= start) + 1, new Entry(start, tween));
        _end = Math.Max(_end, start + tween.Length);
        Duration = (float)_end;
        return this;
    }

    private bool HasLostAllTargets()
    {
        var hasLostAny = false;
        foreach (var entry in _entries)
        {
            if (entry.Tween.Target is { IsAlive: true })
                return false;
            hasLostAny |= entry.Tween.Target is not null;
        }

        return hasLostAny;
    }

    private readonly record struct Entry(double Start, Tween Tween);
}
