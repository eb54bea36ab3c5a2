namespace Whiskerline.Engine;

/// <summary>Gives its rectangle the size that its text, image or layout group prefers.</summary>
public sealed class ContentFitter : UiComponent
{
    public bool FitsWidth { get; set => UiSystem.Change(ref field, value); }
    public bool FitsHeight { get; set => UiSystem.Change(ref field, value); }

    internal void Fit(Axis axis)
    {
        if (axis == Axis.Horizontal ? FitsWidth : FitsHeight)
            RectTransform.SetLength(axis, Layout.Measure(RectTransform, axis).Preferred);
    }
}
