using System.Collections;

namespace Glimmerdeep;

/// <summary>Makes streams from routines that take one step a frame.</summary>
public static class ObservableEx
{
    /// <summary>
    /// Each subscriber gets the initial value at once and then whatever its own run of the routine sends.
    /// The routine is expected to end when its token is cancelled.
    /// </summary>
    public static IObservable<T> FromMicroCoroutineWithInitialValue<T>(
        Func<IObserver<T>, CancellationToken, IEnumerator> routine,
        T initialValue,
        FramePhase frameCountType = FramePhase.Frame) =>
        new FromMicroCoroutineWithInitialValueObservable<T>(routine, initialValue, frameCountType);
}
