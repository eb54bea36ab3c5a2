namespace Whiskerline.Engine;

/// <summary>
/// A number of particles born together, <paramref name="Time"/> seconds into each cycle of their system.
/// </summary>
public readonly record struct Burst(int Count, float Time = 0f);
