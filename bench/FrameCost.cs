/*
 * Reads running counters before and after a stretch of play and divides the differences by the
 * frames that passed.
 */
using System.Diagnostics;

namespace Whiskerline.Bench;

/// <summary>The mean cost of a frame over a stretch of play.</summary>
internal sealed record FrameCost(double Milliseconds, double SolverMilliseconds, double Bytes)
{
    /// <summary>
    /// The stretch must advance `Time.Frame`, the divisor of all three means. Only allocations on
    /// the calling thread are counted.
    /// </summary>
    public static FrameCost Of(Play play, Action stretch)
    {
        var (frame, solver) = (Time.Frame, play.Runtime.Physics.SolverTime);
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        stretch();
        var (elapsed, allocated) = (clock.Elapsed, GC.GetAllocatedBytesForCurrentThread() - bytes);

        double frames = Time.Frame - frame;
        return new(
            elapsed.TotalMilliseconds / frames,
            (play.Runtime.Physics.SolverTime - solver).TotalMilliseconds / frames,
            allocated / frames);
    }

    /// <summary>
    /// A frame of 2 ms with 0.5 ms in the solver prints as 4.00 times.
    /// </summary>
    public override string ToString() =>
        $"{Milliseconds:0.000} ms a frame, "
        + $"{Milliseconds / SolverMilliseconds:0.00} times the solver's step, {Bytes:0} bytes";
}
