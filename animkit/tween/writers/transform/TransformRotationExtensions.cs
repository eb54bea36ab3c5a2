/*
 * Turns a Transform in world space from a stream of angles, by passing source, target and
 * callbacks to a writer of one VectorWriters set. The kind of source selects the writer: Whole for
 * Vector3, List or ListOf for float lists, and X, Y or Z for single floats. Subscribe methods are
 * the end of a chain and return its handle, and Do methods sit inside a chain and return the next
 * sequence. The overloads without onError pass null to the same writer method.
 */
namespace Glimmerdeep.ZurEzode;

/// <summary>Writes a stream to a transform's world angles: whole, from lists of three floats, or one axis.</summary>
public static class TransformRotationExtensions
{
    /// <summary>
    /// Selects world angles for the whole class; the local ones come from the separate set
    /// VectorWriters.LocalRotation.
    /// </summary>
    private static readonly VectorWriters Writers = VectorWriters.Rotation;

    /// <summary>
    /// The source holds angles as a Vector3, not a quaternion, so a stream of quaternions has to be
    /// converted before it can bind here.
    /// </summary>
    public static IDisposable SubscribeToRotation(
        this IObservable<Vector3> source, Transform target, Action<Transform>? onCompleted = null) =>
        Writers.Whole.Subscribe(source, target, null, onCompleted);

    /// <summary>
    /// The handler receives the transform along with the exception, so one static method can serve
    /// several targets without capturing them.
    /// </summary>
    public static IDisposable SubscribeToRotation(
        this IObservable<Vector3> source, Transform target, Action<Exception, Transform> onError,
        Action<Transform>? onCompleted = null) =>
        Writers.Whole.Subscribe(source, target, onError, onCompleted);

    public static IObservable<Vector3> DoToRotation(
        this IObservable<Vector3> source, Transform target, Action? onCompleted = null) =>
        Writers.Whole.Do(source, target, null, onCompleted);

    /// <summary>
    /// Only the exception is passed to this handler, so a method written for the Subscribe
    /// overload, with its second Transform parameter, does not fit here.
    /// </summary>
    public static IObservable<Vector3> DoToRotation(
        this IObservable<Vector3> source, Transform target, Action<Exception> onError, Action? onCompleted = null) =>
        Writers.Whole.Do(source, target, onError, onCompleted);

    public static IDisposable SubscribeToRotation(
        this IObservable<IList<float>> source, Transform target, Action<Transform>? onCompleted = null) =>
        Writers.List.Subscribe(source, target, null, onCompleted);

    public static IDisposable SubscribeToRotation(
        this IObservable<IList<float>> source, Transform target, Action<Exception, Transform> onError,
        Action<Transform>? onCompleted = null) =>
        Writers.List.Subscribe(source, target, onError, onCompleted);

    /// <summary>
    /// The constraint admits structs as well as classes, and the type parameter keeps them unboxed
    /// in the signature: a source of ArraySegment&lt;float&gt; returns a stream of
    /// ArraySegment&lt;float&gt;.
    /// </summary>
    public static IObservable<TList> DoToRotation<TList>(
        this IObservable<TList> source, Transform target, Action? onCompleted = null) where TList : IList<float> =>
        Writers.ListOf<TList>().Do(source, target, null, onCompleted);

    public static IObservable<TList> DoToRotation<TList>(
        this IObservable<TList> source, Transform target, Action<Exception> onError, Action? onCompleted = null)
        where TList : IList<float> =>
        Writers.ListOf<TList>().Do(source, target, onError, onCompleted);

    public static IDisposable SubscribeToRotationX(
        this IObservable<float> source, Transform target, Action<Transform>? onCompleted = null) =>
        Writers.X.Subscribe(source, target, null, onCompleted);

    public static IDisposable SubscribeToRotationX(
        this IObservable<float> source, Transform target, Action<Exception, Transform> onError,
        Action<Transform>? onCompleted = null) =>
        Writers.X.Subscribe(source, target, onError, onCompleted);

    /// <summary>
    /// The method's name alone picks the axis, because the X, Y and Z methods have identical
    /// signatures; a mixed-up name still compiles.
    /// </summary>
    public static IObservable<float> DoToRotationX(
        this IObservable<float> source, Transform target, Action? onCompleted = null) =>
        Writers.X.Do(source, target, null, onCompleted);

    public static IObservable<float> DoToRotationX(
        this IObservable<float> source, Transform target, Action<Exception> onError, Action? onCompleted = null) =>
        Writers.X.Do(source, target, onError, onCompleted);

    public static IDisposable SubscribeToRotationY(
        this IObservable<float> source, Transform target, Action<Transform>? onCompleted = null) =>
        Writers.Y.Subscribe(source, target, null, onCompleted);

    public static IDisposable SubscribeToRotationY(
        this IObservable<float> source, Transform target, Action<Exception, Transform> onError,
        Action<Transform>? onCompleted = null) =>
        Writers.Y.Subscribe(source, target, onError, onCompleted);

    public static IObservable<float> DoToRotationY(
        this IObservable<float> source, Transform target, Action? onCompleted = null) =>
        Writers.Y.Do(source, target, null, onCompleted);

    public static IObservable<float> DoToRotationY(
        this IObservable<float> source, Transform target, Action<Exception> onError, Action? onCompleted = null) =>
        Writers.Y.Do(source, target, onError, onCompleted);

    public static IDisposable SubscribeToRotationZ(
        this IObservable<float> source, Transform target, Action<Transform>? onCompleted = null) =>
        Writers.Z.Subscribe(source, target, null, onCompleted);

    public static IDisposable SubscribeToRotationZ(
        this IObservable<float> source, Transform target, Action<Exception, Transform> onError,
        Action<Transform>? onCompleted = null) =>
        Writers.Z.Subscribe(source, target, onError, onCompleted);

    /// <summary>
    /// Gives back floats, so the chain can go on to a Subscribe method for another axis or another
    /// transform.
    /// </summary>
    public static IObservable<float> DoToRotationZ(
        this IObservable<float> source, Transform target, Action? onCompleted = null) =>
        Writers.Z.Do(source, target, null, onCompleted);

    public static IObservable<float> DoToRotationZ(
        this IObservable<float> source, Transform target, Action<Exception> onError, Action? onCompleted = null) =>
        Writers.Z.Do(source, target, onError, onCompleted);
}
