using Bindwell;

namespace Glimmerdeep.Widgets;

/// <summary>
/// A gauge, such as a health bar. With a delayed bar behind it, a loss drops the front bar first and a gain raises
/// the delayed one first; the other catches up. Changes before <see cref="Initialized"/> are ignored.
/// </summary>
public class UniProgressBar : Component, IProgress
{
    public float current;
    public float max;
    public BarDirections direction;
    public ProgressMode mode;
    public RectTransform? foregroundBar;
    public RectTransform? delayedBar;

    /// <summary>Whether that bar moves along a drawn curve rather than an easing curve.</summary>
    public bool curveForegroundBar, curveDelayBar;

    public bool hasDelayBar;

    private IProgressMode? _progressMode;
    private IMotionProgressBar _foregroundMotion = new ProgressEase();
    private IMotionProgressBar? _delaybarMotion = new ProgressEase();
    private ProgressSubscriptions _subscriptions;
    private bool _isInitialized;

    public TenseSubject<float> Progress { get; private set; } = new();
    public float Current { get => current; set => current = value; }
    public float Min { get; private set; }
    public float Max => max;
    public BarDirections Direction => direction;
    public RectTransform? ForegroundBar { get => foregroundBar; set => foregroundBar = value; }
    public RectTransform? DelayedBar { get => delayedBar; set => delayedBar = value; }
    public IMotionProgressBar MotionForegroundBar => _foregroundMotion;
    public IMotionProgressBar? MotionDelayedBar => _delaybarMotion;

    /// <summary>Sets the gauge up, once; <see cref="ResetProgress()"/> does it again.</summary>
    public void Initialized(float min, float max)
    {
        if (!_isInitialized)
            ResetProgress(min, max);
    }

    public void ResetProgress() => ResetProgress(Min, Max);

    public void ResetProgress(float min, float max)
    {
        _isInitialized = true;
        Progress = new();
        _subscriptions.Dispose();
        (Min, this.max, current) = (min, max, max);
        _foregroundMotion = MotionFor(curveForegroundBar, _foregroundMotion);
        _delaybarMotion = hasDelayBar ? MotionFor(curveDelayBar, _delaybarMotion) : null;

        _progressMode = mode switch
        {
            ProgressMode.FillAmount => new ProgressFillAmount(),
            ProgressMode.Position => new ProgressPosition(),
            _ => new ProgressScale(),
        };
        _subscriptions = _progressMode.Initialized(this);
    }

    public void Increase(float value) => Progress.On(value, hasDelayBar ? Tense.Did : Tense.Do);

    public void Decrease(float value) => Progress.Do(-value);

    /// <summary>Increases no further than <see cref="Max"/>.</summary>
    public void IncreaseGuard(float value) => Within(max - current, value, Increase);

    /// <summary>Decreases no further than <see cref="Min"/>.</summary>
    public void DecreaseGuard(float value) => Within(current - Min, value, Decrease);

    private static void Within(float room, float value, Action<float> change)
    {
        if (value <= room)
            change(value);
        else if (room > 0)
            change(room);
    }

    // A motion of the right kind is kept, with whatever tuning it has been given.
    private static IMotionProgressBar MotionFor(bool followsCurve, IMotionProgressBar? present) =>
        followsCurve ? present as ProgressCurve ?? new() : present as ProgressEase ?? new();
}
