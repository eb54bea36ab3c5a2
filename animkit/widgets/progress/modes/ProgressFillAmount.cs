using Glimmerdeep.ZurEzode;

namespace Glimmerdeep.Widgets;

/// <summary>Shows the value as the fill amount of a bar's image, which keeps its own fill direction.</summary>
public sealed class ProgressFillAmount : ProgressModeBase
{
    protected override void LayOut(IProgress progress, RectTransform bar)
    {
        bar.LocalScale = Vector3.One;
        bar.Pivot = Centre;
        ImageOf(bar).FillAmount = bar != progress.ForegroundBar ? progress.Current : StartsEmpty(progress) ? 0 : 1;
    }

    protected override IDisposable Show(IProgress progress, RectTransform bar, float share, ITween tween)
    {
        var image = ImageOf(bar);
        return Tweener.Play(image.FillAmount, share, tween).SubscribeToFillAmount(image);
    }

    private static Image ImageOf(RectTransform bar) =>
        bar.Get<Image>() ?? throw new InvalidOperationException($"The bar {bar.Name} has no image to fill.");
}
