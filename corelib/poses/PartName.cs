namespace CorvaneExtra;

/// <summary>The parts of a humanoid body that poses and ragdolls address.</summary>
public enum PartName
{
    None,
    Hip,
    Spine,
    Spine1,
    Spine2,
    Neck,
    Head,
    LeftUpLeg,
    LeftLeg,
    LeftFoot,
    RightUpLeg,
    RightLeg,
    RightFoot,
    LeftShoulder,
    LeftArm,
    LeftForeArm,
    LeftHand,
    RightShoulder,
    RightArm,
    RightForeArm,
    RightHand,
}
