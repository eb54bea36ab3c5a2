/*
 * Connects streams of angles to the transform of a SceneObject by handing each call to a writer
 * from one shared VectorWriters set. The element type of the source picks the writer: Vector3 goes
 * to Whole, lists of floats to List or ListOf, and single floats to X, Y or Z by the method's
 * name. The Subscribe methods return a handle to dispose, while the Do methods return a sequence
 * that the caller goes on to use. The methods keep no state of their own between calls.
 */
namespace Glimmerdeep.ZurEzode;

/// <summary>Writes a stream to an object's local angles: whole, from lists of three floats, or one axis.</summary>
public static class SceneObjectLocalRotationExtensions
{
    /// <summary>
    /// This choice of set is what makes the class write local angles, since the methods below only
    /// pick a writer from it. It is made once and shared by all calls.
    /// </summary>
    private static readonly VectorWriters Writers = VectorWriters.LocalRotation;

    /// <summary>
    /// The transform is read from the object once, during this call, so the writer is given a
    /// Transform and never sees the SceneObject. The completion callback receives a Transform too.
    /// </summary>
    public static IDisposable SubscribeToLocalRotation(
        this IObservable<Vector3> source, SceneObject target, Action<Transform>? onCompleted = null) =>
        Writers.Whole.Subscribe(source, target.Transform, null, onCompleted);

    /// <summary>
    /// A lambda with two parameters, exception and transform, selects this overload; with one
    /// parameter it is taken as onCompleted by the overload above.
    /// </summary>
    public static IDisposable SubscribeToLocalRotation(
        this IObservable<Vector3> source, SceneObject target, Action<Exception, Transform> onError,
        Action<Transform>? onCompleted = null) =>
        Writers.Whole.Subscribe(source, target.Transform, onError, onCompleted);

    public static IObservable<Vector3> DoToLocalRotation(
        this IObservable<Vector3> source, SceneObject target, Action? onCompleted = null) =>
        Writers.Whole.Do(source, target.Transform, null, onCompleted);

    /// <summary>
    /// Here a lambda with one parameter is the error handler, unlike in the Subscribe methods,
    /// where one parameter means completion.
    /// </summary>
    public static IObservable<Vector3> DoToLocalRotation(
        this IObservable<Vector3> source, SceneObject target, Action<Exception> onError, Action? onCompleted = null) =>
        Writers.Whole.Do(source, target.Transform, onError, onCompleted);

    /// <summary>
    /// IObservable is covariant for reference types, so a stream of float[] or List&lt;float&gt;
    /// binds here without a cast.
    /// </summary>
    public static IDisposable SubscribeToLocalRotation(
        this IObservable<IList<float>> source, SceneObject target, Action<Transform>? onCompleted = null) =>
        Writers.List.Subscribe(source, target.Transform, null, onCompleted);

    public static IDisposable SubscribeToLocalRotation(
        this IObservable<IList<float>> source, SceneObject target, Action<Exception, Transform> onError,
        Action<Transform>? onCompleted = null) =>
        Writers.List.Subscribe(source, target.Transform, onError, onCompleted);

    /// <summary>
    /// Generic so that the caller's list type survives the call: a source of float[] gives TList =
    /// float[] and returns IObservable&lt;float[]&gt;, not a stream of IList&lt;float&gt;.
    /// </summary>
    public static IObservable<TList> DoToLocalRotation<TList>(
        this IObservable<TList> source, SceneObject target, Action? onCompleted = null) where TList : IList<float> =>
        Writers.ListOf<TList>().Do(source, target.Transform, null, onCompleted);

    public static IObservable<TList> DoToLocalRotation<TList>(
        this IObservable<TList> source, SceneObject target, Action<Exception> onError, Action? onCompleted = null)
        where TList : IList<float> =>
        Writers.ListOf<TList>().Do(source, target.Transform, onError, onCompleted);

    public static IDisposable SubscribeToLocalRotationX(
        this IObservable<float> source, SceneObject target, Action<Transform>? onCompleted = null) =>
        Writers.X.Subscribe(source, target.Transform, null, onCompleted);

    public static IDisposable SubscribeToLocalRotationX(
        this IObservable<float> source, SceneObject target, Action<Exception, Transform> onError,
        Action<Transform>? onCompleted = null) =>
        Writers.X.Subscribe(source, target.Transform, onError, onCompleted);

    /// <summary>
    /// The null fills the error handler's place, so both overloads run through the same Do of the
    /// writer.
    /// </summary>
    public static IObservable<float> DoToLocalRotationX(
        this IObservable<float> source, SceneObject target, Action? onCompleted = null) =>
        Writers.X.Do(source, target.Transform, null, onCompleted);

    public static IObservable<float> DoToLocalRotationX(
        this IObservable<float> source, SceneObject target, Action<Exception> onError, Action? onCompleted = null) =>
        Writers.X.Do(source, target.Transform, onError, onCompleted);

    public static IDisposable SubscribeToLocalRotationY(
        this IObservable<float> source, SceneObject target, Action<Transform>? onCompleted = null) =>
        Writers.Y.Subscribe(source, target.Transform, null, onCompleted);

    public static IDisposable SubscribeToLocalRotationY(
        this IObservable<float> source, SceneObject target, Action<Exception, Transform> onError,
        Action<Transform>? onCompleted = null) =>
        Writers.Y.Subscribe(source, target.Transform, onError, onCompleted);

    public static IObservable<float> DoToLocalRotationY(
        this IObservable<float> source, SceneObject target, Action? onCompleted = null) =>
        Writers.Y.Do(source, target.Transform, null, onCompleted);

    public static IObservable<float> DoToLocalRotationY(
        this IObservable<float> source, SceneObject target, Action<Exception> onError, Action? onCompleted = null) =>
        Writers.Y.Do(source, target.Transform, onError, onCompleted);

    public static IDisposable SubscribeToLocalRotationZ(
        this IObservable<float> source, SceneObject target, Action<Transform>? onCompleted = null) =>
        Writers.Z.Subscribe(source, target.Transform, null, onCompleted);

    public static IDisposable SubscribeToLocalRotationZ(
        this IObservable<float> source, SceneObject target, Action<Exception, Transform> onError,
        Action<Transform>? onCompleted = null) =>
        Writers.Z.Subscribe(source, target.Transform, onError, onCompleted);

    /// <summary>
    /// The result is a stream of floats again, so a writer for another axis can follow in the same
    /// chain.
    /// </summary>
    public static IObservable<float> DoToLocalRotationZ(
        this IObservable<float> source, SceneObject target, Action? onCompleted = null) =>
        Writers.Z.Do(source, target.Transform, null, onCompleted);

    public static IObservable<float> DoToLocalRotationZ(
        this IObservable<float> source, SceneObject target, Action<Exception> onError, Action? onCompleted = null) =>
        Writers.Z.Do(source, target.Transform, onError, onCompleted);
}
