using System.Reactive.Concurrency;
using System.Reactive.Linq;

namespace Whiskerline.Game;

/// <summary>Delayed calls that, unlike a routine, go on while their screen is hidden.</summary>
internal static class Delays
{
    /// <summary>Only the owner's destruction drops the call.</summary>
    public static void After(this Component owner, float seconds, Action action, bool unscaled = false) =>
        Streams.Timer(seconds, unscaled).Subscribe(_ => action()).AddTo(owner);

    /// <summary>
    /// Has a worker set up the reactive library, which takes some milliseconds of reflection and type loading that
    /// the first delayed call would otherwise spend on the main thread, as the game's scene starts.
    /// </summary>
    public static void Prepare() => Task.Run(static () =>
        Observable.Timer(TimeSpan.Zero, ImmediateScheduler.Instance).Subscribe(static _ => { }).Dispose());
}
