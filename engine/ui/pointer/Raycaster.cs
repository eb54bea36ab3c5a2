namespace Whiskerline.Engine;

/// <summary>Lets the pointer land on the graphics of the canvas beside it.</summary>
public sealed class Raycaster : Component
{
    /// <summary>The frontmost graphic of any canvas that catches the pointer at a screen point.</summary>
    public static Graphic? HitTestAll(Vector2 screenPoint) => Runtime.Current.Ui.HitTest(screenPoint);

    /// <summary>The frontmost graphic of this canvas at a screen point. Transparent ones count.</summary>
    public Graphic? HitTest(Vector2 screenPoint) =>
        CanvasGroup.AllowsPointer(Transform) ? Search(Transform, screenPoint, all: null) : null;

    /// <summary>Every graphic of this canvas at a screen point, front to back.</summary>
    public List<Graphic> FindAll(Vector2 screenPoint)
    {
        List<Graphic> all = [];
        if (CanvasGroup.AllowsPointer(Transform))
            Search(Transform, screenPoint, all);
        return all;
    }

    /// <summary>Stops at the first hit, unless there is a list to collect them in.</summary>
    private static Graphic? Search(Transform node, Vector2 point, List<Graphic>? all)
    {
        var (group, graphic, mask) = Canvas.PartsOf(node);
        if (group is { CatchesPointer: false } || mask?.RectTransform.ContainsScreenPoint(point) == false)
            return null;

        var children = node.Children;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (Canvas.Includes(children[i]) && Search(children[i], point, all) is { } hit)
                return hit;
        }

        if (graphic is not { CatchesPointer: true }
            || node is not RectTransform rect || !rect.ContainsScreenPoint(point))
            return null;

        all?.Add(graphic);
        return all is null ? graphic : null;
    }
}
