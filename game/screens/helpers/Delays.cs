namespace Whiskerline.Game;

/// <summary>Delayed calls that, unlike a routine, go on while their screen is hidden.</summary>
internal static class Delays
{
    /// <summary>Only the owner's destruction drops the call.</summary>
    public static void After(this Component owner, float seconds, Action action, bool unscaled = false) =>
        Streams.Timer(seconds, unscaled).Subscribe(_ => action()).AddTo(owner);
}
