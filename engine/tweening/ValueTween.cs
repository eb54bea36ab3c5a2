namespace Whiskerline.Engine;

/// <summary>Moves a number, vector or colour from its present value to an end value.</summary>
public class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> _read;
    private readonly Action<T> _write;
    private Vector4 _start;
    private Vector4 _end;
    private bool _hasStart;
    private bool _isRelative;
    private bool _isSpeedBased;
    private bool _snaps;
    private bool _carriesOn;

    internal ValueTween(Func<T> read, Action<T> write, T end, float duration, Component? target = null)
        : base(duration, target)
    {
        _read = read;
        _write = write;
        _end = Channels.Of(end);
    }

    /// <summary>The channels are angles in degrees, and each turns by at most half a circle.</summary>
    internal bool TakesShortestTurn { get; init; }

    internal override double Length => _isSpeedBased ? double.PositiveInfinity : base.Length;

    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    public ValueTween<T> Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Takes the end value as an amount to add to the start value.</summary>
    public ValueTween<T> Relative()
    {
        _isRelative = true;
        return this;
    }

    /// <summary>Takes the duration as a speed, in units a second.</summary>
    public ValueTween<T> SpeedBased()
    {
        _isSpeedBased = true;
        return this;
    }

    /// <summary>Writes whole numbers only.</summary>
    public ValueTween<T> Snapped()
    {
        _snaps = true;
        return this;
    }

    /// <summary>Jumps to this value at once, before any delay, and starts from it.</summary>
    public ValueTween<T> From(T start)
    {
        _start = Channels.Of(start);
        _hasStart = true;
        _write(start);
        return this;
    }

    /// <summary>How far between start and end the value stands at a progress through the lap.</summary>
    private protected virtual float Shape(float progress) => progress < 1 ? Ease.Evaluate(progress) : 1;

    private protected override void Begin()
    {
        if (!_hasStart)
            _start = Channels.Of(_read());

        if (_isRelative)
            _end += _start;
        else if (TakesShortestTurn)
            _end -= 360 * Vector4.Round((_end - _start) / 360);

        if (_isSpeedBased && Duration > 0)
            Duration = Vector4.Distance(_start, _end) / Duration;
    }

    private protected override void Show(float time)
    {
        var share = Shape(Duration > 0 ? time / Duration : 1);
        var value = share == 1 ? _end : _start + (_end - _start) * share;
        _write(Channels.To<T>(_snaps ? Vector4.Round(value) : value));
    }

    private protected override void Play(float time)
    {
        // Read only now: in a sequence, earlier tweens of the new lap may have moved the same value.
        if (_carriesOn)
        {
            _carriesOn = false;
            var change = _end - _start;
            _start = Channels.Of(_read());
            _end = _start + change;
        }

        Show(time);
    }

    private protected override void Rewind(bool carryOn) => _carriesOn = carryOn;
}
