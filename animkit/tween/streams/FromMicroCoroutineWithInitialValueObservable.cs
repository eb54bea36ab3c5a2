/*
 * Gives each subscriber the initial value, then a run of the routine of its own, stepped through
 * Streams.Repeat in the chosen frame phase. One CancellationDisposable ties the parts together: it
 * is returned to the subscriber, its token goes to the routine, and the wrapper around the
 * observer checks it before passing anything on.
 */
using System.Collections;
using System.Reactive;
using System.Reactive.Disposables;

namespace Glimmerdeep;

/// <summary>The stream behind <see cref="ObservableEx.FromMicroCoroutineWithInitialValue"/>.</summary>
internal sealed class FromMicroCoroutineWithInitialValueObservable<T>(
    Func<IObserver<T>, CancellationToken, IEnumerator> routine, T initialValue, FramePhase frameCountType)
    : IObservable<T>
{
    public IDisposable Subscribe(IObserver<T> observer)
    {
        // Sent inside Subscribe, so the observer receives it before it holds the handle that ends
        // the subscription.
        observer.OnNext(initialValue);
        if (!Enum.IsDefined(frameCountType))
            throw new ArgumentException("Invalid FrameCountType:" + frameCountType);

        var cancellation = new CancellationDisposable();
        var steps = routine(new FromMicroCoroutine(observer, cancellation), cancellation.Token);
        Streams.Repeat(steps.MoveNext, frameCountType);
        return cancellation;
    }

    /// <summary>
    /// Stands between the routine and the subscriber, and falls silent once the subscription has ended.
    /// </summary>
    private sealed class FromMicroCoroutine(IObserver<T> observer, ICancelable subscription) : IObserver<T>
    {
        public void OnNext(T value)
        {
            try
            {
                if (!subscription.IsDisposed)
                    observer.OnNext(value);
            }
            catch
            {
                // A subscriber that throws ends its own subscription; the exception still travels
                // back into the routine.
                subscription.Dispose();
                throw;
            }
        }

        public void OnError(Exception error) => End(Notification.CreateOnError<T>(error));

        public void OnCompleted() => End(Notification.CreateOnCompleted<T>());

        private void End(Notification<T> last)
        {
            // Disposal has to come after delivery, since the check inside would otherwise swallow
            // the final notification. It happens even if the observer throws, and a second ending
            // is dropped.
            using (subscription)
            {
                if (!subscription.IsDisposed)
                    last.Accept(observer);
            }
        }
    }
}
