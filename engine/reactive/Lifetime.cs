namespace Whiskerline.Engine;

/// <summary>Ends subscriptions together with their owner. Without a living owner they end at once.</summary>
public static class Lifetime
{
    /// <summary>Disposes the handle when the component or its object is destroyed, and returns it.</summary>
    public static T AddTo<T>(this T handle, Component? owner) where T : IDisposable
    {
        if (owner is { IsAlive: true })
            owner.Destroyed += handle.Dispose;
        else
            handle.Dispose();
        return handle;
    }

    /// <summary>Disposes the handle when the object is destroyed, and returns it.</summary>
    public static T AddTo<T>(this T handle, SceneObject? owner) where T : IDisposable => handle.AddTo(owner?.Transform);
}
