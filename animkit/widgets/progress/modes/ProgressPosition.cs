/*
 * Shows a share of the maximum by moving a whole bar along its axis, its size unchanged. The base
 * class calls `LayOut` once for each bar and `Show` for each move; both take their distances from
 * `Offset`.
 */
using Glimmerdeep.ZurEzode;

namespace Glimmerdeep.Widgets;

/// <summary>Shows the value by sliding a bar in from the left or from below, usually behind a mask.</summary>
public sealed class ProgressPosition : ProgressModeBase
{
    protected override void LayOut(IProgress progress, RectTransform bar)
    {
        bar.LocalScale = new Vector3(1, 1, 0);
        bar.Pivot = Centre;
        var axis = IsVertical(progress) ? Vector3.UnitY : Vector3.UnitX;
        // A full bar rests at zero, which is also what `Offset` gives for a share of 1.
        bar.LocalPosition = StartsEmpty(progress) ? axis * Offset(progress, share: 0) : Vector3.Zero;
    }

    protected override IDisposable Show(IProgress progress, RectTransform bar, float share, ITween tween) =>
        IsVertical(progress)
            ? Tweener.Play(bar.LocalPosition.Y, Offset(progress, share), tween).SubscribeToLocalPositionY(bar)
            : Tweener.Play(bar.LocalPosition.X, Offset(progress, share), tween).SubscribeToLocalPositionX(bar);

    private static float Offset(IProgress progress, float share)
    {
        // The delayed bar is measured by the foreground bar too, so equal shares line up. For a
        // width of 200, a share of 0.25 gives -150.
        var area = progress.ForegroundBar!.Rect;
        return (share - 1) * (IsVertical(progress) ? area.Height : area.Width);
    }
}
