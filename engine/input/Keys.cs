namespace Whiskerline.Engine;

/// <summary>The keys that the engine tells apart.</summary>
[Flags]
public enum Keys
{
    None = 0,

    /// <summary>The phone's back key; Escape on a keyboard.</summary>
    Back = 1 << 0,
    Enter = 1 << 1,
    Backspace = 1 << 2,
    Delete = 1 << 3,
    Left = 1 << 4,
    Right = 1 << 5,
    Up = 1 << 6,
    Down = 1 << 7,
    Home = 1 << 8,
    End = 1 << 9,

    /// <summary>Any key not named here.</summary>
    Other = 1 << 10,
}
