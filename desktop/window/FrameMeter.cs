using System.Diagnostics;

namespace Whiskerline.Desktop;

/// <summary>Notes the work of every frame, and sums it up when the window closes.</summary>
internal sealed class FrameMeter
{
    private readonly List<double> _milliseconds = [];

    public void Record(TimeSpan work) => _milliseconds.Add(work.TotalMilliseconds);

    public void Report(TextWriter output)
    {
        if (_milliseconds.Count == 0)
            return;

        var sorted = _milliseconds.Order().ToList();
        var slowest = _milliseconds.Index().OrderByDescending(frame => frame.Item).Take(8).Order()
            .Select(frame => $"#{frame.Index} {frame.Item:F0} ms");
        output.WriteLine(
            $"{sorted.Count} frames: median {sorted[sorted.Count / 2]:F1} ms, " +
            $"99% under {sorted[sorted.Count * 99 / 100]:F1} ms");
        output.WriteLine($"Slowest: {string.Join(", ", slowest)}");
        output.WriteLine($"Most memory resident: {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MiB");
    }
}
