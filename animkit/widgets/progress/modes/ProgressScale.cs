/*
 * Shows a share of the maximum as a bar's scale along one axis. `LayOut` sets the starting scale
 * and the pivot that `Show` relies on when it later tweens that axis alone.
 */
using Glimmerdeep.ZurEzode;

namespace Glimmerdeep.Widgets;

/// <summary>Shows the value by stretching a bar from its left or lower edge.</summary>
public sealed class ProgressScale : ProgressModeBase
{
    protected override bool StartsEmpty(IProgress progress) =>
        progress.Direction is not (BarDirections.RightToLeft or BarDirections.UpToDown);

    protected override void LayOut(IProgress progress, RectTransform bar)
    {
        var empty = IsVertical(progress) ? Vector3.UnitX : Vector3.UnitY;
        // An empty bar has zero length but keeps a scale of one across it, since `Show` never
        // touches that axis.
        bar.LocalScale = StartsEmpty(progress) ? empty : Vector3.One;
        bar.Pivot = IsVertical(progress) ? Centre with { Y = 0 } : Centre with { X = 0 };
    }

    protected override IDisposable Show(IProgress progress, RectTransform bar, float share, ITween tween) =>
        IsVertical(progress)
            ? Tweener.Play(bar.LocalScale.Y, share, tween).SubscribeToLocalScaleY(bar)
            : Tweener.Play(bar.LocalScale.X, share, tween).SubscribeToLocalScaleX(bar);
}
