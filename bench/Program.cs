/*
 * Picks what to measure from the arguments and prints the figures to the console. "record" with a
 * path and "hash" do their work and return before the machine is described; "3d" alone and
 * "window" alone return after their own reports. Other arguments, or none, run the 3D and window
 * parts and then the headless ones, while "headless" goes straight to the last.
 */
using Whiskerline.Bench;

if (args is ["record", var list])
{
    WindowBench.Record(list);
    return;
}

// Without keys, as in "hash" alone, every campaign map is hashed; otherwise only the named ones,
// in the order given.
if (args is ["hash", .. var keys])
{
    PlayHash.Report(keys.Length == 0 ? CampaignMap.All : [.. keys.Select(CampaignMap.Named)]);
    return;
}

Console.WriteLine(Machine.Describe());
if (args is ["3d"])
{
    Physics3DBench.Report();
    return;
}

if (args is not ["headless", ..])
{
    Physics3DBench.Report();
    Console.WriteLine("In a window of 540 x 960 under Xvfb");
    Console.WriteLine(WindowRun.IsAvailable ? WindowBench.Measure() : "  left out: it needs Xvfb and xdotool");
    if (args is ["window"])
        return;
}

// The hard maps use every kind of object: a first pass over them lets the compiler settle. Maps that are named
// after "headless" are measured alone, each after a first pass of its own.
IReadOnlyList<CampaignMap> chosen = args is ["headless", _, ..] ? [.. args[1..].Select(CampaignMap.Named)] : [];
var settling = chosen.Count > 0 ? chosen : CampaignMap.All.Where(map => map.Series == ELevelType.Hard);
// ToList forces the lazy query to run; without it this warming pass would measure nothing.
_ = settling.Select(HeadlessBench.Measure).ToList();
var maps = (chosen.Count > 0 ? chosen : CampaignMap.All).Select(HeadlessBench.Measure).ToList();
// Chosen by its cost at rest, so the dearest solution below may belong to another map.
var busiest = maps.MaxBy(map => map.Resting.Milliseconds)!;

Console.WriteLine($"Headless, with the draw list, over {maps.Count} maps");
Console.WriteLine($"  busiest map, {busiest.Map}, at rest:     {busiest.Resting}");
Console.WriteLine($"  the same, through its solution:     {busiest.Playing}");
Report("dearest solution, ms a frame", map => map.Playing.Milliseconds, "0.000");
Report("at rest, bytes a frame", map => map.Resting.Bytes, "0");
Report("first build (reads the file), ms", map => map.FirstBuildMilliseconds, "0.0");
Report("later builds, ms", map => map.BuildMilliseconds, "0.0");

Console.WriteLine($"Copies of {busiest.Map} side by side, all in view");
foreach (var copies in (int[])[1, 2, 5, 10])
{
    var cost = HeadlessBench.MeasureCopies(busiest.Map, copies).Milliseconds;
    // A total of 2 ms for 10 copies prints as 0.200 ms a copy.
    Console.WriteLine($"  {copies,2}: {cost:0.000} ms a frame, {cost / copies:0.000} ms a copy");
}

void Report(string what, Func<HeadlessBench.MapCost, double> figure, string format)
{
    var worst = maps.MaxBy(figure)!;
    var (mean, most) = (maps.Average(figure).ToString(format), figure(worst).ToString(format));
    Console.WriteLine($"  {what + ":",-35} mean {mean}, most {most} ({worst.Map})");
}
