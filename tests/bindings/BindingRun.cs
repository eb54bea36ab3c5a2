/*
 * Serves as base for binding tests that are their own run: a derived test creates widgets, then
 * acts on them with simulated clicks and typing.
 */
using System.Globalization;

namespace Bindwell.Tests;

/// <summary>A run in the invariant culture with a canvas to put widgets on.</summary>
public abstract class BindingRun : TestRun
{
    private readonly Canvas _canvas;

    protected BindingRun()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        _canvas = Canvas.Create("canvas");
    }

    protected T Widget<T>() where T : Component, new() =>
        _canvas.CreateRect("widget").Place(Alignment.Center, Vector2.Zero, new Vector2(500f, 80f)).Add<T>();

    protected void Click(UiComponent target) => Tap(target.RectTransform.ScreenRect.Center);

    /// <summary>
    /// The rows are looked up after the first click has opened the list. Any other button on the
    /// canvas is counted as well.
    /// </summary>
    protected void Pick(UiComponent dropdown, int row)
    {
        Click(dropdown);
        Click(_canvas.FindAllInChildren<Button>()[row]);
    }

    protected void Type(string text)
    {
        // The frame is needed for widgets to read the text.
        input.TypedText = text;
        Frames();
    }
}
