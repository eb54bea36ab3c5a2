namespace Whiskerline.Engine;

/// <summary>The plain look that fields and scroll bars start with, until their parts are restyled.</summary>
internal static class FieldLook
{
    /// <summary>Layout pixels between a field's edge and its text.</summary>
    public const float Margin = 20f;

    public static readonly Color Ink = new(0.2f, 0.2f, 0.22f);
    public static readonly Color Hint = new(0.6f, 0.6f, 0.62f);
    public static readonly Color Track = new(0.86f, 0.86f, 0.88f);
    public static readonly Color Chosen = new(0.8f, 0.9f, 1f);

    /// <summary>Gives the control something to be seen and pressed by, unless it has a graphic of its own.</summary>
    public static void EnsureBackground(this Selectable control, Color color)
    {
        if (control.TargetGraphic is null)
            control.RectTransform.Add(new Image { Color = color });
    }

    /// <summary>Adds a label of one line that starts at the left.</summary>
    public static Text AddLine(this RectTransform rect, bool isRich)
    {
        var label = isRich ? new RichLabel() : new Text { ReadsTags = false };
        (label.Color, label.Alignment, label.Wraps) = (Ink, Alignment.Left, false);
        return rect.Add(label);
    }
}
