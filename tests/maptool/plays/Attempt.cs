namespace Whiskerline.MapTool;

/// <summary>Makes a list of moves in the running level, by real swipes, and sees how the level turns out.</summary>
public sealed class Attempt(Play play, Manner manner)
{
    /// <summary>Longer than any cycle of a level, and than any run to the door.</summary>
    private const float PatienceSeconds = 20f;

    private readonly float _start = Time.Now;
    private readonly int _winsBefore = Constains.countWin;
    private readonly int _lossesBefore = Constains.countContinousLose;

    /// <summary>Seconds from the start to each swipe made so far.</summary>
    public List<float> SwipeTimes { get; } = [];

    /// <summary>Why a move could not be made as recorded, if one could not.</summary>
    public string? Mishap { get; private set; }

    public float Elapsed => Time.Now - _start;

    public bool IsWon => Constains.countWin > _winsBefore;

    public bool IsOver => IsWon || Constains.countContinousLose > _lossesBefore;

    public string Outcome =>
        (IsWon ? "won" : IsOver ? $"lost ({play.Controller.GameLostCause})" : "neither won nor lost")
        + (Mishap is null ? "" : $"; {Mishap}");

    public Attempt Run(IReadOnlyList<Move> moves)
    {
        play.FrameSeconds = 1f / manner.FramesPerSecond;
        var lastSwipe = 0f;
        for (var i = 0; i < moves.Count && Mishap is null; i++)
        {
            // The moves after a mistimed one keep to the plain play's clock.
            var timing = i == manner.OddMove ? manner.Timing : null;
            WaitUntil(timing?.Plain + timing?.Late ?? (i == 0 ? manner.FirstWait : lastSwipe + moves[i].After));
            if (timing is null && moves[i].When is { } cue && !IsOver)
                WaitFor(cue, moveNumber: i + 1);
            if (IsOver || Mishap is not null)
                break;

            lastSwipe = timing?.Plain ?? Elapsed;
            Swipe(moves[i].Ropes, i == manner.OddMove ? manner.Along : 0.5f);
        }

        return Finish();
    }

    /// <summary>Cuts every rope in one frame, which no finger could.</summary>
    public Attempt CutEverything()
    {
        WaitUntil(manner.FirstWait);
        foreach (var nodes in play.Root.FindAllInChildren<Rope>().Select(rope => rope.GetNodes()))
            nodes[nodes.Count / 2].CutAt(nodes[nodes.Count / 2].Transform.Position, isLastElement: true);
        return Finish();
    }

    public Attempt WaitUntil(float seconds)
    {
        play.Until(() => IsOver || Elapsed >= seconds - play.FrameSeconds / 2f, withinSeconds: seconds + 1f);
        return this;
    }

    private Attempt Finish() => WaitUntil(Elapsed + PatienceSeconds);

    private void WaitFor(Cue cue, int moveNumber)
    {
        var hasCome = cue.Watch(play);
        if (!play.TryUntil(() => IsOver || hasCome(), PatienceSeconds))
            Mishap = $"the cue of swipe {moveNumber} never came";
    }

    private void Swipe(string[] names, float along)
    {
        var whole = play.Root.FindAllInChildren<Rope>().FindAll(rope => !rope.isSubCut);
        if (names.FirstOrDefault(name => whole.Count(rope => rope.Name == name) != 1) is { } unknown)
        {
            Mishap = $"there is not exactly one uncut rope named '{unknown}'";
            return;
        }

        SwipeTimes.Add(Elapsed);
        play.Cut(names, along);

        // A tutorial makes the cut itself, once its overlay has faded.
        play.TryUntil(() => whole.Exists(rope => rope.isSubCut), withinSeconds: 0.5f);
        var cut = whole.Where(rope => rope.isSubCut).Select(rope => rope.Name).ToList();
        if (!cut.ToHashSet().SetEquals(names))
            Mishap = $"the swipe at {string.Join('+', names)} cut [{string.Join(", ", cut)}]";
    }
}
