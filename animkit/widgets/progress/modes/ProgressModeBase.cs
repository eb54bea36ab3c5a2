using System.Reactive.Disposables;
using System.Reactive.Linq;
using Bindwell;
using Glimmerdeep.ZurEzode;

namespace Glimmerdeep.Widgets;

/// <summary>Lets each bar lead on one tense and follow on the other; a mode only says how a bar is placed.</summary>
public abstract class ProgressModeBase : IProgressMode
{
    protected static readonly Vector2 Centre = new(0.5f);

    public ProgressSubscriptions Initialized(IProgress progress)
    {
        if (progress.ForegroundBar is not { } foreground)
            return default;

        if (StartsEmpty(progress))
            progress.Current = progress.Min;
        LayOut(progress, foreground);
        var (foregroundDo, foregroundDid) = Listen(progress, foreground, progress.MotionForegroundBar, Tense.Do);

        if (progress.DelayedBar is not { } delayed)
            return new(foregroundDid, foregroundDo, null, null);

        LayOut(progress, delayed);
        var (delayedDid, delayedDo) =
            progress.MotionDelayedBar is { } motion ? Listen(progress, delayed, motion, Tense.Did) : default;
        return new(foregroundDid, foregroundDo, delayedDid, delayedDo);
    }

    protected static bool IsVertical(IProgress progress) =>
        progress.Direction is BarDirections.UpToDown or BarDirections.DownToUp;

    protected virtual bool StartsEmpty(IProgress progress) =>
        progress.Direction is BarDirections.LeftToRight or BarDirections.DownToUp;

    protected abstract void LayOut(IProgress progress, RectTransform bar);

    /// <summary>Tweens a bar from where it stands until it shows a share of the maximum.</summary>
    protected abstract IDisposable Show(IProgress progress, RectTransform bar, float share, ITween tween);

    private (IDisposable Lead, IDisposable Follow) Listen(
        IProgress progress, RectTransform bar, IMotionProgressBar motion, Tense leadsOn)
    {
        // One tween at a time: an earlier, longer one would otherwise have the last word.
        var playing = new SerialDisposable();
        void Move(float change) =>
            playing.Disposable = Show(progress, bar, progress.Current / progress.Max, motion.Tween(change));

        var follow = progress.Progress.When(leadsOn == Tense.Do ? Tense.Did : Tense.Do)
            .Throttle(TimeSpan.FromMilliseconds(motion.Delay), Streams.GameTime)
            .Subscribe(Move);
        var lead = progress.Progress.When(leadsOn).Subscribe(change =>
        {
            progress.Current += change;
            Move(change);
        });
        return (StableCompositeDisposable.Create(lead, playing.AddTo(bar)), follow.AddTo(bar));
    }
}
