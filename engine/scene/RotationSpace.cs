namespace Whiskerline.Engine;

/// <summary>Whose axes a turn is measured in.</summary>
public enum RotationSpace
{
    World,
    Self,
}
