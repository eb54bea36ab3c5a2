/*
 * Drives the local scale of a Transform from a stream, with one-line methods that forward to the
 * writers of a single VectorWriters set. Whole takes Vector3 values, List and ListOf take lists of
 * floats, and X, Y and Z take one float for the axis in the method's name. A Subscribe method ends
 * the chain and gives back an IDisposable, whereas a Do method gives back a stream of the source's
 * own element type. Overloads differ in whether the caller supplies an error handler.
 */
namespace Glimmerdeep.ZurEzode;

/// <summary>Writes a stream to a transform's local scale: whole, from lists of three floats, or one axis.</summary>
public static class TransformLocalScaleExtensions
{
    /// <summary>
    /// Ties the class to local scale. Pointing it at another set would change what every method
    /// here writes, without any compile error.
    /// </summary>
    private static readonly VectorWriters Writers = VectorWriters.LocalScale;

    /// <summary>
    /// The caller owns the returned handle and disposes it to end the subscription early.
    /// </summary>
    public static IDisposable SubscribeToLocalScale(
        this IObservable<Vector3> source, Transform target, Action<Transform>? onCompleted = null) =>
        Writers.Whole.Subscribe(source, target, null, onCompleted);

    /// <summary>
    /// The error handler comes before the completion one and is required, which keeps this overload
    /// apart from the shorter one: two lambda parameters mean an error, one means completion.
    /// </summary>
    public static IDisposable SubscribeToLocalScale(
        this IObservable<Vector3> source, Transform target, Action<Exception, Transform> onError,
        Action<Transform>? onCompleted = null) =>
        Writers.Whole.Subscribe(source, target, onError, onCompleted);

    /// <summary>
    /// Callbacks of the Do methods get no transform, so a handler that needs the target has to
    /// capture it.
    /// </summary>
    public static IObservable<Vector3> DoToLocalScale(
        this IObservable<Vector3> source, Transform target, Action? onCompleted = null) =>
        Writers.Whole.Do(source, target, null, onCompleted);

    public static IObservable<Vector3> DoToLocalScale(
        this IObservable<Vector3> source, Transform target, Action<Exception> onError, Action? onCompleted = null) =>
        Writers.Whole.Do(source, target, onError, onCompleted);

    /// <summary>
    /// Lists use the same method name as Vector3 streams; the compiler chooses by the element type
    /// of the source.
    /// </summary>
    public static IDisposable SubscribeToLocalScale(
        this IObservable<IList<float>> source, Transform target, Action<Transform>? onCompleted = null) =>
        Writers.List.Subscribe(source, target, null, onCompleted);

    public static IDisposable SubscribeToLocalScale(
        this IObservable<IList<float>> source, Transform target, Action<Exception, Transform> onError,
        Action<Transform>? onCompleted = null) =>
        Writers.List.Subscribe(source, target, onError, onCompleted);

    /// <summary>
    /// TList is inferred from the source, so a stream of List&lt;float&gt; comes back as a stream
    /// of List&lt;float&gt; and later steps can still use that type's own members.
    /// </summary>
    public static IObservable<TList> DoToLocalScale<TList>(
        this IObservable<TList> source, Transform target, Action? onCompleted = null) where TList : IList<float> =>
        Writers.ListOf<TList>().Do(source, target, null, onCompleted);

    public static IObservable<TList> DoToLocalScale<TList>(
        this IObservable<TList> source, Transform target, Action<Exception> onError, Action? onCompleted = null)
        where TList : IList<float> =>
        Writers.ListOf<TList>().Do(source, target, onError, onCompleted);

    public static IDisposable SubscribeToLocalScaleX(
        this IObservable<float> source, Transform target, Action<Transform>? onCompleted = null) =>
        Writers.X.Subscribe(source, target, null, onCompleted);

    public static IDisposable SubscribeToLocalScaleX(
        this IObservable<float> source, Transform target, Action<Exception, Transform> onError,
        Action<Transform>? onCompleted = null) =>
        Writers.X.Subscribe(source, target, onError, onCompleted);

    public static IObservable<float> DoToLocalScaleX(
        this IObservable<float> source, Transform target, Action? onCompleted = null) =>
        Writers.X.Do(source, target, null, onCompleted);

    public static IObservable<float> DoToLocalScaleX(
        this IObservable<float> source, Transform target, Action<Exception> onError, Action? onCompleted = null) =>
        Writers.X.Do(source, target, onError, onCompleted);

    /// <summary>
    /// An axis has its own subscription, so X and Y can follow different sources and be stopped
    /// separately.
    /// </summary>
    public static IDisposable SubscribeToLocalScaleY(
        this IObservable<float> source, Transform target, Action<Transform>? onCompleted = null) =>
        Writers.Y.Subscribe(source, target, null, onCompleted);

    public static IDisposable SubscribeToLocalScaleY(
        this IObservable<float> source, Transform target, Action<Exception, Transform> onError,
        Action<Transform>? onCompleted = null) =>
        Writers.Y.Subscribe(source, target, onError, onCompleted);

    public static IObservable<float> DoToLocalScaleY(
        this IObservable<float> source, Transform target, Action? onCompleted = null) =>
        Writers.Y.Do(source, target, null, onCompleted);

    public static IObservable<float> DoToLocalScaleY(
        this IObservable<float> source, Transform target, Action<Exception> onError, Action? onCompleted = null) =>
        Writers.Y.Do(source, target, onError, onCompleted);

    public static IDisposable SubscribeToLocalScaleZ(
        this IObservable<float> source, Transform target, Action<Transform>? onCompleted = null) =>
        Writers.Z.Subscribe(source, target, null, onCompleted);

    public static IDisposable SubscribeToLocalScaleZ(
        this IObservable<float> source, Transform target, Action<Exception, Transform> onError,
        Action<Transform>? onCompleted = null) =>
        Writers.Z.Subscribe(source, target, onError, onCompleted);

    public static IObservable<float> DoToLocalScaleZ(
        this IObservable<float> source, Transform target, Action? onCompleted = null) =>
        Writers.Z.Do(source, target, null, onCompleted);

    /// <summary>
    /// The handlers are passed on in the order error, then completion, which is the order the
    /// writer's Do takes them in.
    /// </summary>
    public static IObservable<float> DoToLocalScaleZ(
        this IObservable<float> source, Transform target, Action<Exception> onError, Action? onCompleted = null) =>
        Writers.Z.Do(source, target, onError, onCompleted);
}
