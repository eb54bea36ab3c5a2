/*
 * Forwards every overload to one shared PropertyWriter that sets the group's Alpha to each value
 * as it arrives, without clamping.
 */
namespace Glimmerdeep.ZurEzode;

/// <summary>Writes a stream to a canvas group's opacity.</summary>
public static class CanvasGroupFadeExtensions
{
    private static readonly PropertyWriter<CanvasGroup, float> Writer =
        new((group, alpha) => group.Alpha = alpha);

    /// <summary>
    /// With no error handler, a failing source has its exception rethrown with its original stack
    /// trace.
    /// </summary>
    public static IDisposable SubscribeToFade(
        this IObservable<float> source, CanvasGroup target, Action<CanvasGroup>? onCompleted = null) =>
        Writer.Subscribe(source, target, null, onCompleted);

    public static IDisposable SubscribeToFade(
        this IObservable<float> source, CanvasGroup target, Action<Exception, CanvasGroup> onError,
        Action<CanvasGroup>? onCompleted = null) =>
        Writer.Subscribe(source, target, onError, onCompleted);

    /// <summary>
    /// Nothing is written until the result is subscribed to, and each subscription writes for
    /// itself.
    /// </summary>
    public static IObservable<float> DoToFade(
        this IObservable<float> source, CanvasGroup target, Action? onCompleted = null) =>
        Writer.Do(source, target, null, onCompleted);

    /// <summary>
    /// The handler only observes the error, which still goes on to the subscriber.
    /// </summary>
    public static IObservable<float> DoToFade(
        this IObservable<float> source, CanvasGroup target, Action<Exception> onError, Action? onCompleted = null) =>
        Writer.Do(source, target, onError, onCompleted);
}
