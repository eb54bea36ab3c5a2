namespace Glimmerdeep.ZurEzode;

/// <summary>A speed in units of the animated value, a second.</summary>
public readonly record struct Velocity
{
    private Velocity(double perSecond) => PerSecond = perSecond;

    public double PerSecond { get; }

    public static Velocity FromPerSecond(double value) => new(value);
}
