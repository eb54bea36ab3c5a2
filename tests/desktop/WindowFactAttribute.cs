namespace Whiskerline.Desktop.Tests;

/// <summary>A test that runs the real program on a virtual display, where the machine has the tools for one.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        var folders = Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator) ?? [];
        if (!new[] { "Xvfb", "xdotool" }.All(tool => folders.Any(folder => File.Exists(Path.Combine(folder, tool)))))
            Skip = "Window tests need Xvfb and xdotool, which .ci/run installs.";
    }
}
