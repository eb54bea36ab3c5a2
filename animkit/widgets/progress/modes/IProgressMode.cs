namespace Glimmerdeep.Widgets;

/// <summary>A way of showing a gauge's value with its bars.</summary>
public interface IProgressMode
{
    /// <summary>Lays the bars out and subscribes them to the gauge's changes.</summary>
    ProgressSubscriptions Initialized(IProgress progress);
}
