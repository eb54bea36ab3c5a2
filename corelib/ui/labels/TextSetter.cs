namespace CorvaneExtra;

/// <summary>Fills a label from a template, spelling "LV" out as "LEVEL".</summary>
public sealed class TextSetter : TextSetterBase<Text>
{
    /// <summary>Writes a text as it stands.</summary>
    public void OverrideSet(string s) => text?.Content = s;

    protected override void Write(Text label, string content) => label.Content = content.Replace("LV", "LEVEL");
}
