namespace Whiskerline.Engine;

/// <summary>
/// Controls without objects, for tools and read-outs: each call from <c>OnGui</c> shows one for that frame, over
/// everything else. Areas are in screen pixels. They do not keep the pointer from what lies behind them.
/// </summary>
public static class Gui
{
    private static readonly Color BoxColor = new(0.1f, 0.1f, 0.1f, 0.75f);
    private static readonly Color ButtonColor = new(0.25f, 0.45f, 0.7f);
    private static readonly Color HeldColor = new(0.18f, 0.33f, 0.52f);

    private static GuiSheet Sheet => Runtime.Current.Ui.Gui;

    public static void Label(Rect area, string text) => Sheet.Add(area, Color.Clear, text, Alignment.Left);

    public static void Box(Rect area, string title = "") => Sheet.Add(area, BoxColor, title, Alignment.Top);

    /// <summary>True in the frame in which a press that began on the button ends on it.</summary>
    public static bool Button(Rect area, string caption)
    {
        var isAimedAt = area.Contains(Sheet.PressPosition) && area.Contains(Input.PointerPosition);
        Sheet.Add(area, isAimedAt && Input.IsPointerDown ? HeldColor : ButtonColor, caption, Alignment.Center);
        return isAimedAt && Input.WasPointerReleased && Input.HasFocus;
    }
}
