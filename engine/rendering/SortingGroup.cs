namespace Whiskerline.Engine;

/// <summary>
/// Draws everything on and under its object in one piece, at the group's own place in the order. The members' layers
/// and orders then count only among themselves. Groups nest.
/// </summary>
public sealed class SortingGroup : Sortable;
