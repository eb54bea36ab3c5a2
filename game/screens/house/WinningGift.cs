namespace Whiskerline.Game;

/// <summary>One element of the cat house as a prize.</summary>
public sealed class WinningGift
{
    public Sprite sprite = null!;

    /// <summary>See <see cref="NameOf"/>.</summary>
    public string name = "";

    public WinningGiftType type;

    public static string NameOf(int floorIndex, int elementIndex) => $"{floorIndex}_{elementIndex}";
}
