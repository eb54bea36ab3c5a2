namespace CorvaneExtra;

/// <summary>Fills a text in the world from a template.</summary>
public sealed class TextSetter_TextMesh : TextSetterBase<WorldText>
{
    protected override void Write(WorldText label, string content) => label.Content = content;
}
