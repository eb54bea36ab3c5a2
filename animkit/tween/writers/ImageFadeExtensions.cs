/*
 * Forwards every overload to one shared PropertyWriter that changes only the alpha of the image's
 * Color.
 */
namespace Glimmerdeep.ZurEzode;

/// <summary>Writes a stream to an image's opacity, keeping its tint.</summary>
public static class ImageFadeExtensions
{
    /// <summary>
    /// The colour is read afresh for each value, so a tint set by other code during a fade is kept
    /// rather than overwritten with an old one.
    /// </summary>
    private static readonly PropertyWriter<Image, float> Writer =
        new((image, alpha) => image.Color = image.Color.WithAlpha(alpha));

    public static IDisposable SubscribeToFade(
        this IObservable<float> source, Image target, Action<Image>? onCompleted = null) =>
        Writer.Subscribe(source, target, null, onCompleted);

    /// <summary>
    /// The handler takes the error together with the image, and nothing is rethrown.
    /// </summary>
    public static IDisposable SubscribeToFade(
        this IObservable<float> source, Image target, Action<Exception, Image> onError,
        Action<Image>? onCompleted = null) =>
        Writer.Subscribe(source, target, onError, onCompleted);

    /// <summary>
    /// Writing starts with a subscription to the result, not with this call.
    /// </summary>
    public static IObservable<float> DoToFade(
        this IObservable<float> source, Image target, Action? onCompleted = null) =>
        Writer.Do(source, target, null, onCompleted);

    public static IObservable<float> DoToFade(
        this IObservable<float> source, Image target, Action<Exception> onError, Action? onCompleted = null) =>
        Writer.Do(source, target, onError, onCompleted);
}
