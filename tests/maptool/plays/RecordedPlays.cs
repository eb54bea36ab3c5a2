namespace Whiskerline.MapTool;

/// <summary>What a designer records about a map, in tests/campaign/solutions.</summary>
public sealed class RecordedPlays
{
    public List<Move> Solution { get; set; } = [];

    /// <summary>A play that a player might well try, and that does not win.</summary>
    public List<Move> Wrong { get; set; } = [];

    /// <summary>Owns up that cutting every rope at once wins too. Only one map in five may.</summary>
    public bool AllAtOnceWins { get; set; }
}
