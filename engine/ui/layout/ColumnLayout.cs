namespace Whiskerline.Engine;

/// <summary>Puts children one under another.</summary>
public sealed class ColumnLayout() : LineLayout(Axis.Vertical);
