/*
 * Checks that a data folder belongs to one running copy at a time, first through DataFolderLock in
 * this process, then with real programs. The window test holds the folder with a WindowRun, and
 * Start launches another copy on the same folder and collects its exit code and error text.
 */
using System.Diagnostics;

namespace Whiskerline.Desktop.Tests;

public sealed class DataFolderLockTests
{
    [Fact]
    public void A_folder_is_held_until_its_lock_is_let_go()
    {
        using var folder = new TempFolder();
        using (var first = DataFolderLock.TryTake(folder.Path))
        {
            Assert.NotNull(first);
            Assert.Null(DataFolderLock.TryTake(folder.Path));
        }

        using var next = DataFolderLock.TryTake(folder.Path);
        Assert.NotNull(next);
    }

    [WindowFact]
    public void A_second_copy_on_one_data_folder_ends_with_one_line_and_a_killed_copy_holds_nothing()
    {
        using var first = new WindowRun();
        first.Until(() => first.IsPlayable);
        var dataHome = Path.GetDirectoryName(first.DataFolder)!;

        // The second needs no display: it ends before it would look for one.
        var (exitCode, errors) = Start(dataHome);

        var line = $"Whiskerline cannot start: it is already running with the data folder {first.DataFolder}.";
        Assert.Equal((1, line + "\n"), (exitCode, errors));
        Assert.Contains(line, File.ReadAllText(Path.Combine(first.DataFolder, ProgramLog.FileName)));
        Assert.True(first.IsRunning);
        Assert.Equal("", first.Errors);

        // A killed copy gets no chance to clean up. The next start must still get past the lock
        // and fail at the missing display instead.
        first.Kill();
        Assert.StartsWith("Whiskerline cannot start: there is no display", Start(dataHome).Errors);
    }

    private static (int ExitCode, string Errors) Start(string dataHome)
    {
        using var program = Process.Start(WindowRun.CommandFor(display: null, dataHome))!;
        // Reading to the end comes before the wait, since a program blocked on a full pipe would
        // not exit.
        var errors = program.StandardError.ReadToEnd();
        program.WaitForExit();
        return (program.ExitCode, errors);
    }
}
