/*
 * Walks a popup stack through showing, hiding and replacing, and checks the sorting orders that it
 * assigns and publishes.
 */
using Glimmerdeep.Widgets;

namespace Glimmerdeep.Tests;

public sealed class PopupStackTests
{
    [Fact]
    public void Popups_are_ordered_upwards_and_the_order_under_the_top_one_is_published()
    {
        using var run = new TestRun();
        var stack = new UniPopup();
        var published = stack.SortingOrder.Record();
        var (a, b, c, d) = (Popup(), Popup(), Popup(), Popup());
        stack.Show(a);
        stack.Show(b);
        stack.Show(c);
        stack.Hide();
        // The 1 takes b away first and puts d in its place above a, so d gets 20. The published
        // order is 10 again, with no 0 in between for the moment without b. Hiding on an empty
        // stack throws.
        stack.Show(d, 1);
        Assert.Equal((20, false, false), (d.Canvas.SortingOrder, b.SceneObject.IsActive, stack.HasPoup(b)));

        stack.HideAll();
        Assert.False(a.SceneObject.IsActive);
        Assert.Throws<InvalidOperationException>(stack.Hide);
        Assert.Equal([0, 10, 20, 10, 10, 0], published);

        static UniPopupBase Popup()
        {
            var canvas = Canvas.Create("popup");
            return canvas.SceneObject.Add(new UniPopupBase { canvas = canvas });
        }
    }
}
