namespace Whiskerline.Desktop.Tests;

public sealed class WindowTests
{
    [WindowFact]
    public void The_window_fits_a_small_desktop_and_leaves_cleanly_when_told_to()
    {
        using var run = new WindowRun(desktopWidth: 1366, desktopHeight: 768);

        var area = run.Area;

        Assert.InRange(area.Height, 600, 768);
        Assert.Equal(9f / 16f, (float)area.Width / area.Height, 0.01f);
        Assert.Equal((0, ""), run.Quit());
    }

    [WindowFact]
    public void With_no_display_the_program_fails_with_one_clear_line()
    {
        using var home = new TempFolder();
        using var program = WindowRun.StartProgram(display: null, home.Path);

        var errors = program.StandardError.ReadToEnd();
        program.WaitForExit();

        Assert.Equal("Whiskerline cannot start: there is no display to open a window on.\n", errors);
        Assert.NotEqual(0, program.ExitCode);
    }
}
