/*
 * Checks where ProgramLog sends what is written through Log and Tell: to the file, the terminal's
 * output or its errors. Each test runs on a new instance, and so with its own folder and captured
 * streams; Dispose puts the real streams back, as Console is shared by the whole process.
 * ProgramLog listens from its construction until its disposal, so the using blocks mark which
 * messages it takes.
 */
namespace Whiskerline.Desktop.Tests;

public sealed class ProgramLogTests : IDisposable
{
    /// <summary>Characters of the time at the head of each line, as in "2026-12-29 12:37:56.900 ".</summary>
    private const int TimeLength = 24;

    private readonly TempFolder _folder = new();
    private readonly StringWriter _terminal = new();
    private readonly StringWriter _terminalErrors = new();
    /// <summary>
    /// Field initializers run before the constructor's body, so these are the streams from before
    /// the swap.
    /// </summary>
    private readonly (TextWriter Out, TextWriter Error) _console = (Console.Out, Console.Error);

    public ProgramLogTests()
    {
        Console.SetOut(_terminal);
        Console.SetError(_terminalErrors);
    }

    public void Dispose()
    {
        Console.SetOut(_console.Out);
        Console.SetError(_console.Error);
        _folder.Dispose();
    }

    [Fact]
    public void Every_line_reaches_the_file_and_only_warnings_errors_and_notices_the_terminal()
    {
        using (new ProgramLog(_folder.Path))
        {
            Log.Info("qexan ShowOnly: GameUI");
            Log.Warning("A warning");
            Log.Error("An error");
            ProgramLog.Tell("There is no sound device, so the game plays silently.");
        }

        // Written after the disposal, so it must be missing from the file's four lines below.
        Log.Info("After the program's end");

        Assert.Equal("A warning\nAn error\n", _terminalErrors.ToString());
        Assert.Equal("There is no sound device, so the game plays silently.\n", _terminal.ToString());
        Assert.Equal(
            [
                "Info    qexan ShowOnly: GameUI",
                "Warning A warning",
                "Error   An error",
                "Info    There is no sound device, so the game plays silently.",
            ],
            File.ReadLines(_folder.PathOf(ProgramLog.FileName)).Select(line => line[TimeLength..]));
    }

    [Fact]
    public void A_log_that_cannot_be_written_is_reported_once_and_the_program_goes_on()
    {
        // A folder under the log's own name keeps a file from being opened there, which makes the
        // writes fail.
        Directory.CreateDirectory(_folder.PathOf(ProgramLog.FileName));
        using (new ProgramLog(_folder.Path))
        {
            Log.Info("One");
            Log.Info("Two");
        }

        var complaint = Assert.Single(_terminalErrors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("The log cannot be written to", complaint);
    }

    [Fact]
    public void The_log_rolls_over_like_the_event_journal()
    {
        using (new ProgramLog(_folder.Path))
        {
            // A hundred lines of some 10,000 characters make about a million, enough to roll over
            // once or more; two files must remain, with the newest line in the current one.
            for (var i = 0; i < 100; i++)
                Log.Info($"{new string('x', 10_000)} {i}");
        }

        var files = new DirectoryInfo(_folder.Path).GetFiles("log*");
        Assert.Equal(2, files.Length);
        Assert.InRange(files.Sum(file => file.Length), EventJournal.LargestFile / 2, 2 * EventJournal.LargestFile);
        Assert.EndsWith("x 99", File.ReadLines(_folder.PathOf(ProgramLog.FileName)).Last());
    }
}
