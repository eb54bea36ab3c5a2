using Glimmerdeep.ZurEzode;

namespace Glimmerdeep.Widgets;

/// <summary>How a bar moves to a new value.</summary>
public interface IMotionProgressBar
{
    /// <summary>Milliseconds without a further change after which the bar follows the other one.</summary>
    float Delay { get; }

    /// <summary>Seconds that a change of <see cref="OneUnitValue"/> takes.</summary>
    float Duration { get; }

    float OneUnitValue { get; }

    /// <summary>How much longer a larger change takes, for each unit of it.</summary>
    float PercentDurationIncrease { get; }

    ITween Tween(float value);
}
