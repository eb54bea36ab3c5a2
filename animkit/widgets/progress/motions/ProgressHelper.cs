namespace Glimmerdeep.Widgets;

/// <summary>The rule for how long a bar takes over a change.</summary>
public static class ProgressHelper
{
    /// <summary>Up to one unit the time is in proportion; beyond that it grows by a percentage for each unit.</summary>
    public static float CaculateDuration(float value, float oneUnitValue, float percentIncreate, float time)
    {
        var units = MathF.Abs(value) / oneUnitValue;
        return (units <= 1 ? units : 1 + units * percentIncreate / 100) * time;
    }
}
