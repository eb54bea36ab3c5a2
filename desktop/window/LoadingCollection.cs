using Whiskerline.Game;

namespace Whiskerline.Desktop;

/// <summary>
/// Collects what loading left behind, once the first level is up and the sounds are made. Building the game's scenes
/// and the first level and synthesising the sounds go on after the art has been rasterised, and play allocates too
/// little to ever prompt a collection of its own, so their leftovers would otherwise be held for the rest of the run.
/// </summary>
internal static class LoadingCollection
{
    /// <param name="sounds">Done when the sounds are ready.</param>
    public static void Arm(Task sounds) => Collect(sounds).Forget();

    private static async Task Collect(Task sounds)
    {
        await FrameTask.WaitUntil(static () => GameController.Current is { IsDoneFirstLoad: true });

        // A clip that could not be made is no reason to keep the rest of the garbage.
        await Task.WhenAny(sounds);
        await FrameTask.NextFrame();

        // In the background, it holds no frame up.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }
}
