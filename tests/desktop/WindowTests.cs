using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Whiskerline.Desktop.Tests;

public sealed class WindowTests
{
    /// <summary>How long a test watches for what should not happen.</summary>
    private static readonly TimeSpan QuietSpan = TimeSpan.FromSeconds(1);

    [WindowFact]
    public void The_window_fits_a_small_desktop_and_leaves_cleanly_when_told_to()
    {
        using var run = new WindowRun(desktopWidth: 1366, desktopHeight: 768);

        var area = run.Area;

        Assert.InRange(area.Height, 600, 768);
        Assert.Equal(9f / 16f, (float)area.Width / area.Height, 0.01f);
        Assert.Equal((0, ""), run.Quit());
    }

    // Needs no virtual display, so it runs everywhere.
    [Fact]
    public void With_no_display_the_program_fails_with_one_clear_line()
    {
        using var home = new TempFolder();
        using var program = Process.Start(WindowRun.CommandFor(display: null, home.Path))!;

        var errors = program.StandardError.ReadToEnd();
        program.WaitForExit();

        Assert.Equal(
            "Whiskerline cannot start: there is no display to open a window on. To run it without one, " +
            "start it under xvfb-run -a -s \"-screen 0 1080x1920x24\".\n",
            errors);
        Assert.NotEqual(0, program.ExitCode);
    }

    [WindowFact]
    public void With_no_sound_device_the_game_plays_on_and_says_so_in_one_line()
    {
        // Without its settings the device library finds no card, and complains of it, as on a machine without one.
        using var folder = new TempFolder();
        using var run = new WindowRun(adjust: command =>
        {
            command.Environment["ALSOFT_DRIVERS"] = "alsa";
            command.Environment["ALSA_CONFIG_PATH"] = folder.PathOf("missing.conf");
        });

        run.Until(() => run.IsPlayable);

        Assert.Equal((0, ""), run.Quit());
        Assert.Equal("There is no sound device, so the game plays silently.", run.Output);
        var log = File.ReadAllText(Path.Combine(run.DataFolder, "log.txt"));
        // A line that the game's scene writes as it wakes, which is before the level is playable.
        Assert.Contains("qexan MainUI", log);
        Assert.Contains("Sound device library", log);
    }

    [WindowFact]
    public void With_a_sound_device_the_game_is_heard()
    {
        using var folder = new TempFolder();
        var recording = folder.PathOf("out.wav");
        var settings = folder.Write(
            "alsoft.conf", $"[general]\ndrivers=wave\nsample-type=int16\n[wave]\nfile={recording}");
        using var run = new WindowRun(adjust: command => command.Environment["ALSOFT_CONF"] = settings);

        run.Until(() => File.Exists(recording) && HoldsSound(recording));

        Assert.Equal((0, ""), run.Quit());
    }

    [WindowFact]
    public void Progress_that_could_not_be_written_is_saved_on_being_told_to_quit()
    {
        using var run = StartWithUnsavedProgress(out var prefs);

        var (exitCode, errors) = run.Quit();

        Assert.True(File.Exists(prefs));
        Assert.Equal(0, exitCode);
        Assert.StartsWith("Progress cannot be saved", Assert.Single(errors.Split('\n')));
    }

    [WindowFact]
    public void Progress_that_could_not_be_written_is_saved_on_losing_focus()
    {
        using var run = StartWithUnsavedProgress(out var prefs);

        run.Unfocus();

        run.Until(() => File.Exists(prefs));
    }

    /// <summary>
    /// The ordinary write follows a change too soon to tell from any other. So it is made to fail, and the way is
    /// cleared once the first level stands waiting: a first launch changes nothing after that write. Then nothing may
    /// be written for a while, since nothing has changed.
    /// </summary>
    private static WindowRun StartWithUnsavedProgress(out string prefs)
    {
        var obstacle = "";
        var run = new WindowRun(
            prepare: folder => Directory.CreateDirectory(obstacle = Path.Combine(folder, "prefs.json.tmp")));
        try
        {
            run.Focus();
            run.Until(() => PlayInWindowTests.ShowsTutorial(run) && run.Errors.Contains("cannot be saved"));
            Directory.Delete(obstacle);
            prefs = Path.Combine(run.DataFolder, "prefs.json");
            var path = prefs;
            Assert.False(run.TryUntil(() => File.Exists(path), QuietSpan));
            return run;
        }
        catch
        {
            run.Dispose();
            throw;
        }
    }

    private static bool HoldsSound(string recording)
    {
        const int HeaderBytes = 128, Audible = 500;
        var bytes = File.ReadAllBytes(recording);
        var samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(Math.Min(HeaderBytes, bytes.Length)));
        return samples.ContainsAnyExceptInRange<short>(-Audible, Audible);
    }
}
