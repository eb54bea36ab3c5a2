/*
 * Routes every overload to one of the shared local position writers: Whole for vectors, List or
 * ListOf for lists of floats, and X, Y or Z for a single axis. The Subscribe forms start writing
 * at once and return the handle that stops it, while the Do forms return the stream and write only
 * when it is subscribed to. Each takes the Transform from the object when it is called and keeps
 * using that one for every value.
 */
namespace Glimmerdeep.ZurEzode;

/// <summary>Writes a stream to an object's local position: whole, from lists of three floats, or one axis.</summary>
public static class SceneObjectLocalPositionExtensions
{
    private static readonly VectorWriters Writers = VectorWriters.LocalPosition;

    /// <summary>
    /// Without an error handler, an error from the source is rethrown by the observer instead of
    /// being dropped.
    /// </summary>
    public static IDisposable SubscribeToLocalPosition(
        this IObservable<Vector3> source, SceneObject target, Action<Transform>? onCompleted = null) =>
        Writers.Whole.Subscribe(source, target.Transform, null, onCompleted);

    /// <summary>
    /// The handler receives the error and the Transform, and takes the place of the rethrow.
    /// </summary>
    public static IDisposable SubscribeToLocalPosition(
        this IObservable<Vector3> source, SceneObject target, Action<Exception, Transform> onError,
        Action<Transform>? onCompleted = null) =>
        Writers.Whole.Subscribe(source, target.Transform, onError, onCompleted);

    /// <summary>
    /// An error from the source needs no handler here, because it flows on to whoever subscribes to
    /// the result.
    /// </summary>
    public static IObservable<Vector3> DoToLocalPosition(
        this IObservable<Vector3> source, SceneObject target, Action? onCompleted = null) =>
        Writers.Whole.Do(source, target.Transform, null, onCompleted);

    /// <summary>
    /// The handler is told of a source error first, and the error then continues to the subscriber.
    /// </summary>
    public static IObservable<Vector3> DoToLocalPosition(
        this IObservable<Vector3> source, SceneObject target, Action<Exception> onError, Action? onCompleted = null) =>
        Writers.Whole.Do(source, target.Transform, onError, onCompleted);

    /// <summary>
    /// Elements 0, 1 and 2 become X, Y and Z. Further elements are ignored, and a shorter list
    /// throws when its value is written.
    /// </summary>
    public static IDisposable SubscribeToLocalPosition(
        this IObservable<IList<float>> source, SceneObject target, Action<Transform>? onCompleted = null) =>
        Writers.List.Subscribe(source, target.Transform, null, onCompleted);

    public static IDisposable SubscribeToLocalPosition(
        this IObservable<IList<float>> source, SceneObject target, Action<Exception, Transform> onError,
        Action<Transform>? onCompleted = null) =>
        Writers.List.Subscribe(source, target.Transform, onError, onCompleted);

    /// <summary>
    /// Generic so that the result keeps the caller's own list type: a stream of float arrays goes
    /// on as float arrays. The writer is made anew for each call, as it depends on that type.
    /// </summary>
    public static IObservable<TList> DoToLocalPosition<TList>(
        this IObservable<TList> source, SceneObject target, Action? onCompleted = null) where TList : IList<float> =>
        Writers.ListOf<TList>().Do(source, target.Transform, null, onCompleted);

    public static IObservable<TList> DoToLocalPosition<TList>(
        this IObservable<TList> source, SceneObject target, Action<Exception> onError, Action? onCompleted = null)
        where TList : IList<float> =>
        Writers.ListOf<TList>().Do(source, target.Transform, onError, onCompleted);

    /// <summary>
    /// Reads the current vector for each value and replaces X alone, so 5 written over (1, 2, 3)
    /// gives (5, 2, 3). Streams for different axes can therefore drive the same object together.
    /// </summary>
    public static IDisposable SubscribeToLocalPositionX(
        this IObservable<float> source, SceneObject target, Action<Transform>? onCompleted = null) =>
        Writers.X.Subscribe(source, target.Transform, null, onCompleted);

    public static IDisposable SubscribeToLocalPositionX(
        this IObservable<float> source, SceneObject target, Action<Exception, Transform> onError,
        Action<Transform>? onCompleted = null) =>
        Writers.X.Subscribe(source, target.Transform, onError, onCompleted);

    public static IObservable<float> DoToLocalPositionX(
        this IObservable<float> source, SceneObject target, Action? onCompleted = null) =>
        Writers.X.Do(source, target.Transform, null, onCompleted);

    public static IObservable<float> DoToLocalPositionX(
        this IObservable<float> source, SceneObject target, Action<Exception> onError, Action? onCompleted = null) =>
        Writers.X.Do(source, target.Transform, onError, onCompleted);

    /// <summary>
    /// Y is replaced in the vector as it stands at that moment, so changes made to X and Z between
    /// values survive.
    /// </summary>
    public static IDisposable SubscribeToLocalPositionY(
        this IObservable<float> source, SceneObject target, Action<Transform>? onCompleted = null) =>
        Writers.Y.Subscribe(source, target.Transform, null, onCompleted);

    public static IDisposable SubscribeToLocalPositionY(
        this IObservable<float> source, SceneObject target, Action<Exception, Transform> onError,
        Action<Transform>? onCompleted = null) =>
        Writers.Y.Subscribe(source, target.Transform, onError, onCompleted);

    public static IObservable<float> DoToLocalPositionY(
        this IObservable<float> source, SceneObject target, Action? onCompleted = null) =>
        Writers.Y.Do(source, target.Transform, null, onCompleted);

    public static IObservable<float> DoToLocalPositionY(
        this IObservable<float> source, SceneObject target, Action<Exception> onError, Action? onCompleted = null) =>
        Writers.Y.Do(source, target.Transform, onError, onCompleted);

    /// <summary>
    /// Only Z changes; a stream that writes the whole vector to the same object would overwrite it
    /// with its next value.
    /// </summary>
    public static IDisposable SubscribeToLocalPositionZ(
        this IObservable<float> source, SceneObject target, Action<Transform>? onCompleted = null) =>
        Writers.Z.Subscribe(source, target.Transform, null, onCompleted);

    public static IDisposable SubscribeToLocalPositionZ(
        this IObservable<float> source, SceneObject target, Action<Exception, Transform> onError,
        Action<Transform>? onCompleted = null) =>
        Writers.Z.Subscribe(source, target.Transform, onError, onCompleted);

    /// <summary>
    /// Two subscribers to the result mean two writes for each value, one per subscription.
    /// </summary>
    public static IObservable<float> DoToLocalPositionZ(
        this IObservable<float> source, SceneObject target, Action? onCompleted = null) =>
        Writers.Z.Do(source, target.Transform, null, onCompleted);

    public static IObservable<float> DoToLocalPositionZ(
        this IObservable<float> source, SceneObject target, Action<Exception> onError, Action? onCompleted = null) =>
        Writers.Z.Do(source, target.Transform, onError, onCompleted);
}
