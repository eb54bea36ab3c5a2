namespace Whiskerline.MapTool;

/// <summary>One swipe, and what the player waits for before making it.</summary>
public sealed class Move
{
    /// <summary>The fewest seconds that a player can be asked to leave between two swipes.</summary>
    public const float ShortestGap = 0.4f;

    /// <summary>The name of a rope, or several joined by "+" for one stroke through them in turn.</summary>
    public string Cut { get; set; } = "";

    /// <summary>Seconds from the start of the swipe before, at the least.</summary>
    public float After { get; set; } = ShortestGap;

    public Cue? When { get; set; }

    public string[] Ropes => Cut.Split('+', StringSplitOptions.TrimEntries);

    /// <summary>Reads "rope" or "rope@seconds after the swipe before".</summary>
    public static Move Parse(string text) =>
        text.Split('@') is [var cut, var after]
            ? new() { Cut = cut, After = float.Parse(after, System.Globalization.CultureInfo.InvariantCulture) }
            : new() { Cut = text, After = 2f };
}
