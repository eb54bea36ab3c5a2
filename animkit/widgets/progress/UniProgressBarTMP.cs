namespace Glimmerdeep.Widgets;

/// <summary>A <see cref="UniProgressBar"/> that knows its label; writing it is up to the caller.</summary>
public class UniProgressBarTMP : UniProgressBar
{
    public Text? text;

    public Text? Text { get => text; set => text = value; }
}
