namespace Whiskerline.Desktop.Tests;

/// <summary>A test that runs the real program on a virtual display, where the machine has the tools for one.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!WindowRun.IsAvailable)
            Skip = "Window tests need Xvfb and xdotool, which .ci/run installs.";
    }
}
