namespace Whiskerline.Engine;

/// <summary>What the program behaves as.</summary>
public enum DevicePlatform
{
    Phone,

    /// <summary>A designer's run: the reset, validation and guide hooks of components are called.</summary>
    Editor,
    Desktop,
}
