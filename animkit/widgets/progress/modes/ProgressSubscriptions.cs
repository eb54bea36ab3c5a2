namespace Glimmerdeep.Widgets;

/// <summary>What keeps a gauge's bars listening. A bar that is missing has no handles.</summary>
public readonly record struct ProgressSubscriptions(
    IDisposable? ForegroundDid, IDisposable? ForegroundDo, IDisposable? DelayedDid, IDisposable? DelayedDo)
    : IDisposable
{
    public void Dispose()
    {
        ForegroundDo?.Dispose();
        DelayedDo?.Dispose();
        ForegroundDid?.Dispose();
        DelayedDid?.Dispose();
    }
}
