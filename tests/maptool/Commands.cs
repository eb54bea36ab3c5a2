using System.Diagnostics;

namespace Whiskerline.MapTool;

/// <summary>What the tool can do. Each command returns the process's exit code.</summary>
public static class Commands
{
    private const int MostFilmFrames = 14;

    /// <summary>Seconds between the frames of a film, at the least.</summary>
    private const float FilmInterval = 0.45f;

    /// <summary>Proves each map in turn, and prints its complaints.</summary>
    public static int Prove(IEnumerable<CampaignMap> maps)
    {
        var failures = 0;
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

            var verdicts = complaints.Select(text => $"{map}: FAILED: {text}").DefaultIfEmpty($"{map}: fair");
            Console.WriteLine(string.Join('\n', verdicts));
            failures += Math.Sign(complaints.Count);
        }

        return Math.Sign(failures);
    }

    /// <summary>Proves every map, in a process for each processor: a process runs one game at a time.</summary>
    public static int ProveAll()
    {
        var workers = CampaignMap.All.Index()
            .GroupBy(entry => entry.Index % Environment.ProcessorCount, entry => entry.Item.Key)
            .Select(keys => Process.Start(Environment.ProcessPath!, ["prove", .. keys]))
            .ToList();
        workers.ForEach(worker => worker.WaitForExit());
        return workers.Exists(worker => worker.ExitCode != 0) ? 1 : 0;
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
