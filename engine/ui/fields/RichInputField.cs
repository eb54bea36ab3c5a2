namespace Whiskerline.Engine;

/// <summary>An input field that obeys the size and colour tags in its content while it is not being edited.</summary>
public class RichInputField : InputField
{
    /// <inheritdoc cref="InputField.Label"/>
    public new RichLabel Label => (RichLabel)base.Label;

    private protected override bool IsRich => true;
}
