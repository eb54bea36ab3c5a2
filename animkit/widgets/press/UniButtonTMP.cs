namespace Glimmerdeep.Widgets;

/// <summary>A <see cref="UniButton"/> that knows its label.</summary>
public class UniButtonTMP : UniButton, IUniTMP
{
    public Text? text;

    public Text? Text => text;
}
