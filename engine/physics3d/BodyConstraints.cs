namespace Whiskerline.Engine;

/// <summary>The world axes along which a 3D body may not move, and about which it may not turn.</summary>
[Flags]
public enum BodyConstraints
{
    None = 0,
    PositionX = 1 << 0,
    PositionY = 1 << 1,
    PositionZ = 1 << 2,
    RotationX = 1 << 3,
    RotationY = 1 << 4,
    RotationZ = 1 << 5,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
}
