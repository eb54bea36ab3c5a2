/*
 * Forwards every overload to one shared PropertyWriter that assigns each value to the image's
 * FillAmount as received, with no clamping here.
 */
namespace Glimmerdeep.ZurEzode;

/// <summary>Writes a stream to an image's fill amount.</summary>
public static class ImageFillAmountExtensions
{
    private static readonly PropertyWriter<Image, float> Writer =
        new((image, amount) => image.FillAmount = amount);

    public static IDisposable SubscribeToFillAmount(
        this IObservable<float> source, Image target, Action<Image>? onCompleted = null) =>
        Writer.Subscribe(source, target, null, onCompleted);

    /// <summary>
    /// Supplying the handler keeps a source error from being rethrown; it receives the image too,
    /// so one handler can serve several targets.
    /// </summary>
    public static IDisposable SubscribeToFillAmount(
        this IObservable<float> source, Image target, Action<Exception, Image> onError,
        Action<Image>? onCompleted = null) =>
        Writer.Subscribe(source, target, onError, onCompleted);

    /// <summary>
    /// Returns a stream that writes as a side effect, once per value for each subscriber, and does
    /// nothing until subscribed.
    /// </summary>
    public static IObservable<float> DoToFillAmount(
        this IObservable<float> source, Image target, Action? onCompleted = null) =>
        Writer.Do(source, target, null, onCompleted);

    public static IObservable<float> DoToFillAmount(
        this IObservable<float> source, Image target, Action<Exception> onError, Action? onCompleted = null) =>
        Writer.Do(source, target, onError, onCompleted);
}
