namespace Whiskerline.Engine;

/// <summary>The damped spring with which a joint is to pull towards its target.</summary>
public readonly record struct JointDrive(float Spring, float Damper, float MaxForce);
