using System.Collections;

namespace CorvaneExtra;

/// <summary>
/// An offer to watch a video or decline it: a watch button, a decline button that shows late, and an optional
/// count-down. It only reports what happened; its owner acts.
/// </summary>
public sealed class WatchAdsGroup : Component
{
    private const float WatchButtonSeconds = 0.45f;
    private const float DeclineButtonSeconds = 0.25f;

    public enum Event { PressAds, PressNoThanks, TimerOver }

    /// <summary>Hears the events of a group below it that has <see cref="autoSend"/> set.</summary>
    public interface IReceiver
    {
        void OnWatchAdsGroupEvent(WatchAdsGroup group, Event evt);
    }

    public SceneObject watchAdsBtn = null!;
    public TextSetter? watchAdsText;
    public SceneObject noThanksBtn = null!;

    /// <summary>Seconds before the decline button shows.</summary>
    public float noThanksDelay = 2;

    public bool hasWatchTimer;

    /// <summary>Seconds of the count-down.</summary>
    public float watchTimer = 5;

    public Image? watchTimerProgressImg;
    public TextSetter? watchTimerProgressCounter;

    /// <summary>Also delivers events to the nearest <see cref="IReceiver"/> on the object or its parents.</summary>
    public bool autoSend;

    public EventPass? passEvent = new();

    /// <summary>Events are delivered only while this is set.</summary>
    [Transient] public bool interactable;

    private Routine? timerRoutine;
    private Routine? noThanksWaitRoutine;

    public bool timerPaused { get; private set; }

    /// <summary>True while the group is scaling in or out, which holds the count-down.</summary>
    public bool animating { get; private set; }

    public void StartTimer()
    {
        timerPaused = false;
        ClearTimer();
        timerRoutine = StartRoutine(CountDown());
    }

    public void ClearTimer() => timerRoutine?.Stop();

    public void PauseTimer() => timerPaused = true;

    public void ResumeTimer() => timerPaused = false;

    public void OnWatchAdsPressed() => Invoke(Event.PressAds);

    public void OnNoThanksPressed()
    {
        ClearTimer();
        Invoke(Event.PressNoThanks);
    }

    /// <summary>A decline button that has not shown yet stays hidden.</summary>
    public void OnTimerOver()
    {
        StopAllRoutines();
        Invoke(Event.TimerOver);
    }

    public void Invoke(Event evt)
    {
        if (!interactable)
            return;

        if (autoSend && FindInParents<IReceiver>() is { } receiver)
            Log.Guard(() => receiver.OnWatchAdsGroupEvent(this, evt));
        passEvent?.Invoke(evt);
    }

    public Tween AnimateShow(Action? onComplete = null)
    {
        (interactable, animating) = (false, true);
        StopScaling();
        SceneObject.SetActive(true);

        var pulser = watchAdsBtn.Get<Pulser>();
        pulser?.TurnOff(revert: true);
        var grow = watchAdsBtn.Transform.TweenScale(1, WatchButtonSeconds).From(Vector3.Zero).Eased(Ease.OutBack);
        return grow.OnComplete(() =>
        {
            (interactable, animating) = (true, false);
            Log.Guard(onComplete);
            pulser.IfAlive()?.TurnOn();
        });
    }

    public Tween AnimateHide(Action? onComplete = null)
    {
        (interactable, animating) = (false, true);
        StopAllRoutines();
        StopScaling();

        watchAdsBtn.Get<Pulser>()?.TurnOff(revert: true);
        noThanksBtn.Transform.TweenScale(0, DeclineButtonSeconds).Eased(Ease.InBack);
        return watchAdsBtn.Transform.TweenScale(0, WatchButtonSeconds).Eased(Ease.InBack).OnComplete(() =>
        {
            animating = false;
            SceneObject.SetActive(false);
            onComplete?.Invoke();
        });
    }

    protected override void OnEnable()
    {
        interactable = true;
        watchAdsBtn.Transform.LocalScale = noThanksBtn.Transform.LocalScale = Vector3.One;
        noThanksBtn.SetActive(false);
        noThanksWaitRoutine?.Stop();
        noThanksWaitRoutine = this.CRVXWait(noThanksDelay, () => noThanksBtn.SetActive(true));

        // Last, so that a count-down of no length also calls off the decline button.
        if (hasWatchTimer)
            StartTimer();
    }

    /// <summary>An animation that is cut short must not finish later, over the one that replaced it.</summary>
    private void StopScaling()
    {
        Tweens.Kill(watchAdsBtn.Transform);
        Tweens.Kill(noThanksBtn.Transform);
    }

    private IEnumerator CountDown()
    {
        for (var elapsed = 0f; watchTimer > 0; elapsed = MathF.Min(elapsed + Time.Delta, watchTimer))
        {
            while (timerPaused || animating)
                yield return null;

            watchTimerProgressImg?.FillAmount = 1 - elapsed / watchTimer;
            watchTimerProgressCounter?.Set(MathF.Max(watchTimer - elapsed, 0));
            if (elapsed >= watchTimer)
                break;
            yield return null;
        }

        OnTimerOver();
    }

    /// <summary>The listeners to a group's events.</summary>
    public sealed class EventPass : Signal<Event>;
}
