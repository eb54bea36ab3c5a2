namespace Glimmerdeep.ZurEzode;

/// <summary>An immutable progress curve. It keeps no play state, so one tween can drive any number of plays.</summary>
public interface ITween
{
    /// <summary>Seconds that the motion takes over the distance.</summary>
    float CalculateFinishTime(float distance);

    /// <summary>The share of the distance covered after a time: 0 at the start, 1 at the finish.</summary>
    float CalculatePosition(float time, float distance);
}
