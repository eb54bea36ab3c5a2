namespace Whiskerline.Game;

/// <summary>Makes a load by key awaitable.</summary>
public static class LazyAddressable
{
    /// <summary>Completes in a later frame; with null when the key does not load.</summary>
    public static Task<T?> LoadAddressable<T>(object key) where T : EngineObject
    {
        var completion = new TaskCompletionSource<T?>();
        Assets.LoadByKey<T>($"{key}", completion.SetResult);
        return completion.Task;
    }
}
