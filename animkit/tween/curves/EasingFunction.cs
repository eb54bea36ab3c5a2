namespace Glimmerdeep.ZurEzode;

/// <summary>Gives the position at a progress between 0 and 1.</summary>
public delegate float EasingFunction(float value);
