/*
 * Turns presses and releases into scale tweens, with the timing fixed at construction deciding
 * what each event plays. MotionDown and MotionUp check that timing and hand over to PlayDown and
 * PlayUp, which both run through Play. Normal timing plays one phase per event, while the other
 * two chain the way back to the end of the way down. The running subscription is kept so that a
 * later phase can dispose of it.
 */
using System.Reactive.Linq;
using Glimmerdeep.ZurEzode;

namespace Glimmerdeep.Widgets;

/// <summary>A motion of two tweened phases. Each starts from the present scale and cuts the other short.</summary>
public abstract class TweenedMotion : IMotion
{
    private static readonly Vector3 Shrink = new(0.92f, 0.92f, 1);
    private static readonly Vector3 Swell = new(1.15f, 1.15f, 1);

    public Vector3 percentScaleDown;
    public float durationDown = 0.1f;
    public float durationUp = 0.1f;

    private readonly Timing _timing;
    private IScheduler? _scheduler;
    private IDisposable? _disposableDown;
    private IDisposable? _disposableUp;

    protected TweenedMotion(Timing timing)
    {
        _timing = timing;
        // Only a starting value: the field is public and is read afresh for each press.
        percentScaleDown = timing == Timing.Normal ? Shrink : Swell;
    }

    /// <summary>When the phases play; see <see cref="EUIMotionType"/>.</summary>
    protected enum Timing
    {
        Normal,
        Uniform,
        Late,
    }

    public Vector3 PercentScaleDown => percentScaleDown;

    public IScheduler UnuseScaleScheduler => _scheduler ??= new UnscaledTimeScheduler();

    protected abstract ITween DownTween { get; }

    protected abstract ITween UpTween { get; }

    public void MotionDown(Vector3 defaultScale, RectTransform affectObject)
    {
        if (_timing != Timing.Late)
            PlayDown(defaultScale, affectObject);
    }

    public void MotionUp(Vector3 defaultScale, RectTransform affectObject)
    {
        // Uniform timing matches neither branch, because its way back was already chained at the
        // press.
        if (_timing == Timing.Normal)
            PlayUp(defaultScale, affectObject);
        else if (_timing == Timing.Late)
            PlayDown(defaultScale, affectObject);
    }

    public void DisposeDown()
    {
        _disposableDown?.Dispose();
        _disposableDown = null;
    }

    public void DisposeUp()
    {
        _disposableUp?.Dispose();
        _disposableUp = null;
    }

    private void PlayDown(Vector3 defaultScale, RectTransform element)
    {
        var pressed = (defaultScale * percentScaleDown) with { Z = 0 };
        // Normal timing holds the pressed scale until the release, so it gets no callback.
        Action<Transform>? comeBack = _timing == Timing.Normal ? null : _ => PlayUp(defaultScale, element);
        _disposableDown = Play(element, pressed, DownTween, comeBack);
    }

    private void PlayUp(Vector3 defaultScale, RectTransform element) =>
        _disposableUp = Play(element, defaultScale, UpTween);

    private IDisposable Play(RectTransform element, Vector3 scale, ITween tween, Action<Transform>? onCompleted = null)
    {
        // Both must stop first, or two live tweens would write the same scale.
        DisposeDown();
        DisposeUp();
        // TakeWhile ends the stream once the element is no longer alive, so no further scale is
        // written to it.
        return Tweener.Play(element.LocalScale, scale, tween, UnuseScaleScheduler)
            .TakeWhile(_ => element.IsAlive)
            .SubscribeToLocalScale(element, onCompleted);
    }
}
