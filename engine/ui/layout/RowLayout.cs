namespace Whiskerline.Engine;

/// <summary>Puts children side by side, left to right.</summary>
public sealed class RowLayout() : LineLayout(Axis.Horizontal);
