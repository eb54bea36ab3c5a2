using System.Diagnostics;

namespace Whiskerline.Desktop;

/// <summary>Notes the work of every frame, and sums it up when the window closes.</summary>
/// <remarks>
/// The first frame is told apart: it waits for the graphics driver and the first pictures, behind which the loading
/// screen has not yet come up.
/// </remarks>
internal sealed class FrameMeter
{
    private const int SlowestShown = 8;

    private readonly List<double> _milliseconds = [];

    public void Record(TimeSpan work) => _milliseconds.Add(work.TotalMilliseconds);

    public void Report(TextWriter output)
    {
        if (_milliseconds.Count < 2)
            return;

        var later = _milliseconds.Skip(1).Order().ToList();
        var slowest = _milliseconds.Index().OrderByDescending(frame => frame.Item).Take(SlowestShown).Order()
            .Select(frame => $"#{frame.Index} {frame.Item:F0} ms");
        output.WriteLine($"First frame: {_milliseconds[0]:F0} ms");
        output.WriteLine(
            $"{later.Count} frames after it: median {later[later.Count / 2]:F1} ms, " +
            $"99% under {later[later.Count * 99 / 100]:F1} ms, most {later[^1]:F1} ms");
        output.WriteLine($"Slowest: {string.Join(", ", slowest)}");
        output.WriteLine($"Most memory resident: {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MiB");
    }
}
