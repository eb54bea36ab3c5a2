namespace CorvaneExtra;

/// <summary>Fills a template with values and writes the result to the label on the same object.</summary>
public abstract class TextSetterBase<TLabel> : Component where TLabel : Component
{
    /// <summary>A composite format, such as "Level {0}".</summary>
    public string? replaceTemplate = "";

    private TLabel? _text;

    public TLabel? text => _text = _text.IfAlive() ?? Get<TLabel>();

    /// <summary>Without values the template is shown as it stands.</summary>
    public void Set(params object?[]? objs)
    {
        var template = replaceTemplate ?? "";
        if (text is { } label)
            Write(label, objs is null or [] ? template : string.Format(template, objs));
    }

    protected override void OnValidate()
    {
        Set();
        _text = null;
    }

    protected abstract void Write(TLabel label, string content);
}
