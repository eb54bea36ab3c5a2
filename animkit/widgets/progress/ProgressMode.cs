namespace Glimmerdeep.Widgets;

/// <summary>Which property of a bar shows the value.</summary>
public enum ProgressMode
{
    LocalScale,
    FillAmount,
    Position,
}
