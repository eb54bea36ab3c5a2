namespace Glimmerdeep.Widgets;

/// <summary>A <see cref="UniTap"/> that knows its label.</summary>
public class UniTapTMP : UniTap, IUniTMP
{
    public Text? text;

    public Text? Text => text;
}
