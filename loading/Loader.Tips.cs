/*
 * Cycles the tips with two routines that start each other. TipsLoop fades the label in or out and
 * starts WaitNextTip, which flips _isTipFadeOut, waits, and starts TipsLoop for the opposite fade.
 * Either may be the one running, so StopTips disposes both handles.
 */
using System.Collections;

// A random tip fades in, stays, fades out, and after a gap the next one follows.
public sealed partial class Loader
{
    private const float SecondsBetweenTips = 0.75f;

    private IReadOnlyList<string>? _tips = ["tip 1", "tip2", "tip3"];

    /// <summary>No tip is up, so the next phase shows one.</summary>
    private bool _isTipFadeOut = true;
    private IDisposable? _disposableTips;
    private IDisposable? _disposableWaitTips;

    public void InitializeTips(IReadOnlyList<string>? tips) => _tips = tips;

    private IEnumerator TipsLoop()
    {
        if (!isTips || tipText is not { } label || _tips is null or [])
            yield break;

        if (_isTipFadeOut)
            label.Content = _tips[Chance.Range(0, _tips.Count)];

        var target = _isTipFadeOut ? 1f : 0f;
        // The exact comparison ends because MoveTowards stops on the target instead of passing it.
        while (label.Color.A != target)
        {
            label.Color = label.Color.WithAlpha(Maths.MoveTowards(label.Color.A, target, _deltaTime * fadeTipsSpeed));
            yield return null;
        }

        if (!_isTipFadeOut)
            label.Content = "";
        // The flag is still that of the fade just done: true means a tip is now up and stays for
        // timePerTip, false means the gap begins.
        Restart(ref _disposableWaitTips, WaitNextTip(_isTipFadeOut ? timePerTip : SecondsBetweenTips));
    }

    private IEnumerator WaitNextTip(float t)
    {
        _isTipFadeOut = !_isTipFadeOut;
        for (var waited = 0f; waited < t; waited += _deltaTime)
            yield return null;
        Restart(ref _disposableTips, TipsLoop());
    }

    private void StopTips()
    {
        _disposableTips?.Dispose();
        _disposableWaitTips?.Dispose();
    }
}
