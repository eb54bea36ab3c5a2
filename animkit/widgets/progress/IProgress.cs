using Bindwell;

namespace Glimmerdeep.Widgets;

/// <summary>A gauge, as the mode that draws it sees it.</summary>
public interface IProgress
{
    /// <summary>
    /// Changes of the value. The foreground bar shows a <c>Do</c> at once and the delayed bar follows; a <c>Did</c>
    /// goes the other way round.
    /// </summary>
    TenseSubject<float> Progress { get; }

    float Current { get; set; }

    float Min { get; }

    float Max { get; }

    BarDirections Direction { get; }

    RectTransform? ForegroundBar { get; set; }

    RectTransform? DelayedBar { get; set; }

    IMotionProgressBar MotionForegroundBar { get; }

    IMotionProgressBar? MotionDelayedBar { get; }
}
