using System.Runtime.CompilerServices;

namespace Whiskerline.Desktop.Tests;

/// <summary>A test that runs the real program on a virtual display, where the machine has the tools for one.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    /// <param name="test">Filled in by the compiler.</param>
    public WindowFactAttribute([CallerMemberName] string test = "")
    {
        if (WindowRun.IsAvailable)
            return;

        // The terminal lists a skipped test by its name alone, so the name carries the reason.
        Skip = "Window tests need Xvfb and xdotool, which .ci/run installs.";
        DisplayName = $"{test}: {Skip}";
    }
}
