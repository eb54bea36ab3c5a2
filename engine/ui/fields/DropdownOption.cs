namespace Whiskerline.Engine;

/// <summary>One of a dropdown's choices.</summary>
public class DropdownOption
{
    public string Text { get; set; } = "";

    /// <summary>Shown before the text.</summary>
    public Sprite? Image { get; set; }
}
