namespace Whiskerline.Engine;

/// <summary>How a joint lets its object move along, or turn about, one of its axes.</summary>
public enum JointMotion
{
    Locked,
    Limited,
    Free,
}
