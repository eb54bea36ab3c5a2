using System.Diagnostics;

namespace Whiskerline.MapTool;

/// <summary>What the tool can do. Each command returns the process's exit code.</summary>
public static class Commands
{
    /// <summary>The command by which <see cref="ProveAll"/> hands a process its share of the maps.</summary>
    public const string ProveShare = "prove-share";

    private const int MostFilmFrames = 14;

    /// <summary>Seconds between the frames of a film, at the least.</summary>
    private const float FilmInterval = 0.45f;

    /// <summary>
    /// Proves each map in turn and prints its verdicts; then, with a total, its failures once more and the count.
    /// </summary>
    public static int Prove(IReadOnlyList<CampaignMap> maps, bool withTotal = true)
    {
        List<string> verdicts = [];
        foreach (var map in maps)
        {
            List<string> complaints = [];
            try
            {
                complaints.AddRange(Proof.Plain(map));
                complaints.AddRange(complaints.Count == 0 ? Proof.Sweep(map) : []);
            }
            catch (Exception exception)
            {
                complaints.Add(exception.Message);
            }

            var lines = complaints.Select(text => Verdict.Failed(map.Key, text)).DefaultIfEmpty(Verdict.Fair(map.Key));
            Console.WriteLine(string.Join('\n', lines));
            verdicts.AddRange(lines);
        }

        return withTotal ? Verdict.Total(verdicts, maps.Count) : Verdict.ExitCode(verdicts);
    }

    /// <summary>
    /// Proves every map, in a process for each processor: a process runs one game at a time. A map whose process
    /// ended without a verdict for it has failed, and so has a process that failed with none.
    /// </summary>
    public static int ProveAll()
    {
        var verdicts = new List<string>();
        var shares = CampaignMap.All.Index()
            .GroupBy(entry => entry.Index % Environment.ProcessorCount, entry => entry.Item.Key)
            .Select(keys => (Keys: keys.ToList(), Worker: Start(keys)))
            .ToList();
        shares.ForEach(share => share.Worker.WaitForExit());

        foreach (var (keys, worker) in shares)
        {
            var ending = $"its proving process ended with code {worker.ExitCode}";
            var missing = keys.Where(key => !verdicts.Exists(line => Verdict.MapOf(line) == key)).ToList();
            verdicts.AddRange(missing.Select(key => Verdict.Failed(key, $"no verdict: {ending}")));
            if (worker.ExitCode != 0 && !keys.Any(key => verdicts.Exists(line => Verdict.IsFailureOf(line, key))))
                verdicts.Add(Verdict.Failed(keys[^1], ending));
        }

        return Verdict.Total(verdicts, CampaignMap.All.Count);

        Process Start(IEnumerable<string> keys)
        {
            var worker = Process.Start(
                new ProcessStartInfo(Environment.ProcessPath!, [ProveShare, .. keys]) { RedirectStandardOutput = true })!;
            worker.OutputDataReceived += (_, line) =>
            {
                if (line.Data is not { } text)
                    return;

                lock (verdicts)
                {
                    Console.WriteLine(text);
                    verdicts.Add(text);
                }
            };
            worker.BeginOutputReadLine();
            return worker;
        }
    }

    /// <summary>Plays moves and tells what happens; with a path, also saves the notable frames as a picture.</summary>
    public static int Watch(CampaignMap map, IReadOnlyList<Move> moves, string? picturePath)
    {
        using var play = map.Start();
        using var film = new ContactSheet(cellWidth: 270);
        var (attempt, commentary, lastFrame) = (new Attempt(play, new()), new Commentary(play), 0f);
        LayoutCheck.Complaints(play).ToList().ForEach(complaint => Console.WriteLine($"LAYOUT: {complaint}"));
        film.Add(play.Wait(0.5f), "start", hasLabels: true);

        Streams.AfterEveryFrame.Subscribe(_ =>
        {
            var news = attempt.IsOver ? [] : commentary.News();
            news.ForEach(line => Console.WriteLine($"{attempt.Elapsed,6:0.00}  {line}"));
            var isDue = attempt.SwipeTimes.Count > 0 && attempt.Elapsed >= lastFrame + FilmInterval;
            if (picturePath is not null && news.Count > 0 && isDue && film.Count < MostFilmFrames)
                film.Add(play, $"{lastFrame = attempt.Elapsed:0.00} s");
        });

        Console.WriteLine($"{map}: {attempt.Run(moves).Outcome} at {attempt.Elapsed:0.00} s");
        if (picturePath is not null)
            film.Save(picturePath);
        return 0;
    }

    /// <summary>Tries every order of up to three ropes, unhurried, and lists those that win.</summary>
    public static int Explore(CampaignMap map)
    {
        List<string> ropes;
        using (var play = map.Start())
            ropes = [.. play.Root.FindAllInChildren<Rope>().Select(rope => rope.Name)];

        var orders = new Queue<string[]>(ropes.Select(rope => new[] { rope }));
        while (orders.TryDequeue(out var order))
        {
            var result = Proof.Try(map, new(), attempt => attempt.Run([.. order.Select(Move.Parse)]));
            if (result.IsWon)
                Console.WriteLine($"{map}: won by {string.Join(' ', order)}");
            else if (order.Length < 3 && result.SwipeTimes.Count == order.Length)
                ropes.Except(order).ToList().ForEach(next => orders.Enqueue([.. order, next]));
        }

        return 0;
    }

    /// <summary>Measures how well each kind's colliders follow its drawing, and pictures the differences.</summary>
    public static int Bodies(string? picturePath, IReadOnlyList<string>? pictured = null)
    {
        var fits = BodyCheck.MeasureAll();
        foreach (var fit in fits)
        {
            Console.WriteLine(
                $"{fit.Name,-12} colliders beyond the drawing {fit.ColliderBeyond:0.00}, drawing beyond the colliders "
                + $"{fit.DrawingBeyond:0.00}, at most {BodyCheck.Allowed(fit.Name):0.00}");
        }

        var complaints = BodyCheck.Complaints(fits).ToList();
        complaints.ForEach(complaint => Console.WriteLine($"FAILED: {complaint}"));
        if (picturePath is not null)
        {
            var shown = fits.Where(fit => pictured is not { Count: > 0 } || pictured.Contains(fit.Name));
            ContactSheet.SaveFits(picturePath, [.. shown]);
        }

        fits.ForEach(fit => fit.Dispose());
        return complaints.Count == 0 ? 0 : 1;
    }

    public static int Sheet(string path, IReadOnlyList<CampaignMap> maps)
    {
        using var sheet = new ContactSheet(cellWidth: maps.Count <= 3 ? 540 : maps.Count <= 10 ? 380 : 236);
        foreach (var map in maps)
        {
            using var play = map.Start();
            sheet.Add(play.Wait(2.5f), map.Key, hasLabels: maps.Count <= 10);
        }

        sheet.Save(path);
        return 0;
    }
}
