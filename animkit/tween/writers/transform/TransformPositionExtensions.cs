/*
 * Moves a Transform in world space from a stream, leaving the work to a shared VectorWriters set
 * and choosing only which of its writers to call. Vector3 sources use Whole, float lists use List
 * when subscribing and ListOf when continuing a chain, and float sources use the writer of the
 * named axis. Subscribing returns an IDisposable for the caller to keep; the Do form returns an
 * observable to build on. Without an error handler, null is passed to the writer in its place.
 */
namespace Glimmerdeep.ZurEzode;

/// <summary>Writes a stream to a transform's world position: whole, from lists of three floats, or one axis.</summary>
public static class TransformPositionExtensions
{
    /// <summary>
    /// The set decides the space as well as the property: the writers taken from it work on world
    /// position, not on the position relative to a parent.
    /// </summary>
    private static readonly VectorWriters Writers = VectorWriters.Position;

    public static IDisposable SubscribeToPosition(
        this IObservable<Vector3> source, Transform target, Action<Transform>? onCompleted = null) =>
        Writers.Whole.Subscribe(source, target, null, onCompleted);

    /// <summary>
    /// To give both handlers, pass the error one first; onCompleted stays optional, and null goes
    /// to the writer when it is left out.
    /// </summary>
    public static IDisposable SubscribeToPosition(
        this IObservable<Vector3> source, Transform target, Action<Exception, Transform> onError,
        Action<Transform>? onCompleted = null) =>
        Writers.Whole.Subscribe(source, target, onError, onCompleted);

    /// <summary>
    /// Hands back a sequence and no IDisposable, so the handle belongs to whoever subscribes to the
    /// result.
    /// </summary>
    public static IObservable<Vector3> DoToPosition(
        this IObservable<Vector3> source, Transform target, Action? onCompleted = null) =>
        Writers.Whole.Do(source, target, null, onCompleted);

    public static IObservable<Vector3> DoToPosition(
        this IObservable<Vector3> source, Transform target, Action<Exception> onError, Action? onCompleted = null) =>
        Writers.Whole.Do(source, target, onError, onCompleted);

    /// <summary>
    /// Takes the interface, not a type parameter, because nothing of the list's type is returned.
    /// Covariance lets a stream of float[] in, but not a stream of a struct that implements
    /// IList&lt;float&gt;.
    /// </summary>
    public static IDisposable SubscribeToPosition(
        this IObservable<IList<float>> source, Transform target, Action<Transform>? onCompleted = null) =>
        Writers.List.Subscribe(source, target, null, onCompleted);

    public static IDisposable SubscribeToPosition(
        this IObservable<IList<float>> source, Transform target, Action<Exception, Transform> onError,
        Action<Transform>? onCompleted = null) =>
        Writers.List.Subscribe(source, target, onError, onCompleted);

    public static IObservable<TList> DoToPosition<TList>(
        this IObservable<TList> source, Transform target, Action? onCompleted = null) where TList : IList<float> =>
        Writers.ListOf<TList>().Do(source, target, null, onCompleted);

    /// <summary>
    /// A writer is asked for by type argument, since Do must return the source's exact type; List
    /// would turn a float[] stream into one of IList&lt;float&gt;.
    /// </summary>
    public static IObservable<TList> DoToPosition<TList>(
        this IObservable<TList> source, Transform target, Action<Exception> onError, Action? onCompleted = null)
        where TList : IList<float> =>
        Writers.ListOf<TList>().Do(source, target, onError, onCompleted);

    public static IDisposable SubscribeToPositionX(
        this IObservable<float> source, Transform target, Action<Transform>? onCompleted = null) =>
        Writers.X.Subscribe(source, target, null, onCompleted);

    public static IDisposable SubscribeToPositionX(
        this IObservable<float> source, Transform target, Action<Exception, Transform> onError,
        Action<Transform>? onCompleted = null) =>
        Writers.X.Subscribe(source, target, onError, onCompleted);

    /// <summary>
    /// A lambda without parameters is taken as onCompleted here, and one with a parameter selects
    /// the overload with onError.
    /// </summary>
    public static IObservable<float> DoToPositionX(
        this IObservable<float> source, Transform target, Action? onCompleted = null) =>
        Writers.X.Do(source, target, null, onCompleted);

    public static IObservable<float> DoToPositionX(
        this IObservable<float> source, Transform target, Action<Exception> onError, Action? onCompleted = null) =>
        Writers.X.Do(source, target, onError, onCompleted);

    public static IDisposable SubscribeToPositionY(
        this IObservable<float> source, Transform target, Action<Transform>? onCompleted = null) =>
        Writers.Y.Subscribe(source, target, null, onCompleted);

    public static IDisposable SubscribeToPositionY(
        this IObservable<float> source, Transform target, Action<Exception, Transform> onError,
        Action<Transform>? onCompleted = null) =>
        Writers.Y.Subscribe(source, target, onError, onCompleted);

    public static IObservable<float> DoToPositionY(
        this IObservable<float> source, Transform target, Action? onCompleted = null) =>
        Writers.Y.Do(source, target, null, onCompleted);

    public static IObservable<float> DoToPositionY(
        this IObservable<float> source, Transform target, Action<Exception> onError, Action? onCompleted = null) =>
        Writers.Y.Do(source, target, onError, onCompleted);

    /// <summary>
    /// Driving one axis needs a plain float stream; to drive X and Z from one Vector3 source,
    /// project it to floats first, once for each axis.
    /// </summary>
    public static IDisposable SubscribeToPositionZ(
        this IObservable<float> source, Transform target, Action<Transform>? onCompleted = null) =>
        Writers.Z.Subscribe(source, target, null, onCompleted);

    public static IDisposable SubscribeToPositionZ(
        this IObservable<float> source, Transform target, Action<Exception, Transform> onError,
        Action<Transform>? onCompleted = null) =>
        Writers.Z.Subscribe(source, target, onError, onCompleted);

    public static IObservable<float> DoToPositionZ(
        this IObservable<float> source, Transform target, Action? onCompleted = null) =>
        Writers.Z.Do(source, target, null, onCompleted);

    public static IObservable<float> DoToPositionZ(
        this IObservable<float> source, Transform target, Action<Exception> onError, Action? onCompleted = null) =>
        Writers.Z.Do(source, target, onError, onCompleted);
}
