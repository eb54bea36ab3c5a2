namespace Whiskerline.Game;

/// <summary>The kinds of element in the cat house. Each floor has one of each, and sells them in this order.</summary>
public enum WinningGiftType
{
    CHAIR,
    WINDOW,
    FLOWER,
    TOY,
    LAMP,
}
