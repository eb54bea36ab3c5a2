using System.Diagnostics;

namespace Whiskerline.TestKit;

/// <summary>Ends a process the way a shutdown does, which <see cref="Process.Kill()"/> cannot.</summary>
public static class ProcessExtensions
{
    /// <summary>Sends SIGTERM and waits. A process that does not leave is killed, and so exits with an error.</summary>
    public static void Terminate(this Process process)
    {
        if (!process.HasExited)
            Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]).WaitForExit();
        if (!process.WaitForExit(TimeSpan.FromSeconds(20)))
            process.Kill();
        process.WaitForExit();
    }
}
