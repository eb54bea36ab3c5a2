using Whiskerline.Game;

namespace Whiskerline.Desktop;

/// <summary>
/// Tells a program that drives the game, such as a benchmark or a test, when the first level can be played: where
/// <see cref="Variable"/> names a file, that file appears once the level has been drawn.
/// </summary>
public static class PlayableSignal
{
    public const string Variable = "WHISKERLINE_PLAYABLE_FILE";

    /// <summary>Call it once the game has been set up.</summary>
    public static void Arm()
    {
        if (Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } path)
            Raise(path).Forget();
    }

    private static async Task Raise(string path)
    {
        await FrameTask.WaitUntil(static () => GameController.Current is { IsDoneFirstLoad: true });

        // The frame that built the level has been painted by the time the next one begins.
        await FrameTask.NextFrame();
        File.WriteAllBytes(path, []);
    }
}
