/*
 * Kills a child process at varied moments while it saves, then checks that what it left on disk is
 * one complete save. The test starts this same assembly as the victim, whose Main stores the same
 * generation number under each key and saves, over and over. The line "saved" is the signal that a
 * first full save exists, so the kill waits for it. Each victim has its own folder, read back once
 * they are all dead.
 */
using System.Diagnostics;

namespace Whiskerline.Engine.Tests;

public sealed class KillTests
{
    private const int Kills = 200;
    private const int Keys = 300;

    /// <summary>The victim: saves one generation of values after another, and says when the first is on disk.</summary>
    internal static void Main(string[] arguments)
    {
        using var runtime = new Runtime(new() { DataFolder = arguments[0] });
        for (var generation = 1; ; generation++)
        {
            for (var key = 0; key < Keys; key++)
                Preferences.SetInt($"key {key}", generation);
            Preferences.Save();
            if (generation == 1)
                Console.WriteLine("saved");
        }
    }

    [Fact]
    public void A_kill_in_the_middle_of_saving_leaves_one_whole_generation()
    {
        var folders = Enumerable.Range(0, Kills).Select(_ => new TempFolder()).ToList();
        try
        {
            Parallel.For(0, Kills, new() { MaxDegreeOfParallelism = 4 }, i =>
            {
                var start = new ProcessStartInfo("dotnet", [typeof(KillTests).Assembly.Location, folders[i].Path]);
                start.RedirectStandardOutput = true;

                // A killed runtime cannot remove its debugging pipes and diagnostics socket from the temp folder.
                start.Environment["DOTNET_EnableDiagnostics"] = "0";
                using var victim = Process.Start(start)!;
                victim.StandardOutput.ReadLine();
                // Delays run from 0 to 19 ms, ten victims for each, so kills land at different
                // points of a save.
                Thread.Sleep(i % 20);
                victim.Kill();
                victim.WaitForExit();
            });

            foreach (var folder in folders)
            {
                using (new TestRun(new() { DataFolder = folder.Path }))
                {
                    var generations =
                        Enumerable.Range(0, Keys).Select(key => Preferences.GetInt($"key {key}")).Distinct();
                    // A lost key would read as 0, giving a second distinct value or failing the
                    // check above 0.
                    Assert.True(Assert.Single(generations) > 0);
                    Assert.False(File.Exists(folder.PathOf("prefs.json.damaged")));
                }
            }
        }
        finally
        {
            folders.ForEach(folder => folder.Dispose());
        }
    }
}
