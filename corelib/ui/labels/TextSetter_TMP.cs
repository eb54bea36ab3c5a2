namespace CorvaneExtra;

/// <summary>Fills a rich-text label from a template. The label's measures are right at once.</summary>
public sealed class TextSetter_TMP : TextSetterBase<Text>
{
    protected override void Write(Text label, string content) => label.Content = content;
}
