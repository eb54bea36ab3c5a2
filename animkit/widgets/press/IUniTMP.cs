namespace Glimmerdeep.Widgets;

/// <summary>A control that has a label.</summary>
public interface IUniTMP
{
    Text? Text { get; }
}
