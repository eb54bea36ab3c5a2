/*
 * Forwards every overload to one shared PropertyWriter that replaces the image's whole Color,
 * alpha included, with each value.
 */
namespace Glimmerdeep.ZurEzode;

/// <summary>Writes a stream to an image's colour.</summary>
public static class ImageColorExtensions
{
    private static readonly PropertyWriter<Image, Color> Writer =
        new((image, color) => image.Color = color);

    /// <summary>
    /// Subscribes at once; an error from the source is rethrown, as there is no handler to take it.
    /// </summary>
    public static IDisposable SubscribeToColor(
        this IObservable<Color> source, Image target, Action<Image>? onCompleted = null) =>
        Writer.Subscribe(source, target, null, onCompleted);

    public static IDisposable SubscribeToColor(
        this IObservable<Color> source, Image target, Action<Exception, Image> onError,
        Action<Image>? onCompleted = null) =>
        Writer.Subscribe(source, target, onError, onCompleted);

    /// <summary>
    /// Passes the colours on unchanged, so further operators can follow, and writes only while
    /// subscribed.
    /// </summary>
    public static IObservable<Color> DoToColor(
        this IObservable<Color> source, Image target, Action? onCompleted = null) =>
        Writer.Do(source, target, null, onCompleted);

    /// <summary>
    /// The handler runs before the error is passed on to the subscriber.
    /// </summary>
    public static IObservable<Color> DoToColor(
        this IObservable<Color> source, Image target, Action<Exception> onError, Action? onCompleted = null) =>
        Writer.Do(source, target, onError, onCompleted);
}
