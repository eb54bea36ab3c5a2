namespace Whiskerline.MapTool;

/// <summary>The checks that make a map fair. Each gives its complaints, and none for a sound map.</summary>
public static class Proof
{
    private const float IdleSeconds = 60f;

    /// <summary>Seconds by which a player who watches for a cue is often early or late.</summary>
    private const float TimingSlip = 0.2f;

    private const int FewestHardSwipes = 3;
    private const int FewestHardKinds = 3;

    /// <summary>The kinds that any map has, which do not count towards a hard map's mix.</summary>
    private static readonly string[] PlainKinds =
        ["door", "platform", "cushion", "cage", "cat", "rope", "tack", "gift-box"];

    /// <summary>The layout, and the solution played as recorded.</summary>
    public static IEnumerable<string> Plain(CampaignMap map)
    {
        using (var play = map.Start())
        {
            foreach (var complaint in LayoutCheck.Complaints(play))
                yield return complaint;
        }

        var moves = map.Plays.Solution;
        if (moves.Exists(move => move.After < Move.ShortestGap))
            yield return $"swipes must be at least {Move.ShortestGap} s apart";
        if (map.Series == ELevelType.Hard && moves.Count < FewestHardSwipes)
            yield return $"a hard map needs {FewestHardSwipes} swipes or more";
        if (map.Series == ELevelType.Hard && map.Kinds.Except(PlainKinds).Count() < FewestHardKinds)
            yield return $"a hard map combines {FewestHardKinds} kinds of object or more";
        if (Solve(map, new()).Complaint is { } failure)
            yield return failure;
    }

    /// <summary>The rest: the map waits safely, its solution forgives an unsteady hand, and wrong plays fail.</summary>
    public static IEnumerable<string> Sweep(CampaignMap map)
    {
        if (Try(map, new(), attempt => attempt.WaitUntil(IdleSeconds)) is { IsOver: true } idle)
            yield return $"left alone it is {idle.Outcome}";

        foreach (var manner in UnsteadyManners(Solve(map, new()).SwipeTimes))
        {
            if (Solve(map, manner).Complaint is { } failure)
                yield return failure;
        }

        if (!map.NeedsWrongPlay)
            yield break;

        if (map.Plays.Wrong.Count == 0)
            yield return "no wrong play is recorded";
        else if (Try(map, new(), attempt => attempt.Run(map.Plays.Wrong)) is { IsWon: true } or { HasMishap: true })
            yield return "the wrong play wins, or cannot be made as recorded";

        if (Try(map, new(), attempt => attempt.CutEverything()).IsWon != map.Plays.AllAtOnceWins)
            yield return map.Plays.AllAtOnceWins
                ? "allAtOnceWins is set, and it does not"
                : "cutting every rope at once wins";
    }

    /// <summary>Plays the map in a run of its own; a logged error throws.</summary>
    public static Result Try(CampaignMap map, Manner manner, Func<Attempt, Attempt> act)
    {
        using var play = map.Start();
        var attempt = act(new(play, manner));
        return new(attempt.IsWon, attempt.IsOver, attempt.Mishap is not null, attempt.Outcome, attempt.SwipeTimes);
    }

    private static (string? Complaint, List<float> SwipeTimes) Solve(CampaignMap map, Manner manner)
    {
        var result = Try(map, manner, attempt => attempt.Run(map.Plays.Solution));
        var isSolved = result is { IsWon: true, HasMishap: false }
            && result.SwipeTimes.Count == map.Plays.Solution.Count;
        var swipes = $"{result.SwipeTimes.Count} of {map.Plays.Solution.Count} swipes";
        return (isSolved ? null : $"the solution, {manner}: {result.Outcome} after {swipes}", result.SwipeTimes);
    }

    private static IEnumerable<Manner> UnsteadyManners(List<float> swipeTimes) =>
    [
        new() { FirstWait = 7f },
        new() { FirstWait = 30f },
        new() { FramesPerSecond = 30 },
        .. swipeTimes.SelectMany((time, move) => new Manner[]
        {
            new() { OddMove = move, Timing = (time, -TimingSlip) },
            new() { OddMove = move, Timing = (time, TimingSlip) },
            new() { OddMove = move, Along = 1f / 6f },
            new() { OddMove = move, Along = 5f / 6f },
        }),
    ];

    /// <summary>How an attempt ended, kept after its run has gone.</summary>
    public sealed record Result(bool IsWon, bool IsOver, bool HasMishap, string Outcome, List<float> SwipeTimes);
}
