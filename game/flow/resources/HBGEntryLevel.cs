namespace Whiskerline.Game;

/// <summary>A range of levels in the table of header pictures.</summary>
public sealed class HBGEntryLevel : BGEntryLevel;
