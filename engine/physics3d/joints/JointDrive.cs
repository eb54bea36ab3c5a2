namespace Whiskerline.Engine;

/// <summary>
/// The damped spring with which a joint pulls towards its target: a force (or a moment) of the spring times the
/// distance (or the angle in radians) from it, less the damper times the speed, and never more than the greatest.
/// </summary>
public readonly record struct JointDrive(float Spring, float Damper, float MaxForce)
{
    internal bool IsActive => Spring > 0f || Damper > 0f;
}
