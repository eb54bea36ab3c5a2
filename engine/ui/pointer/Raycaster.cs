namespace Whiskerline.Engine;

/// <summary>Lets the pointer land on the graphics of the canvas beside it.</summary>
public sealed class Raycaster : Component
{
    /// <summary>The frontmost graphic of any canvas that catches the pointer at a screen point.</summary>
    public static Graphic? HitTestAll(Vector2 screenPoint) => Runtime.Current.Ui.HitTest(screenPoint);

    /// <summary>The frontmost graphic of this canvas at a screen point. Transparent ones count.</summary>
    public Graphic? HitTest(Vector2 screenPoint) =>
        CanvasGroup.AllowsPointer(Transform)
            ? Search(Transform, Canvas.PartsOf(Transform), new Probe(screenPoint, ViewOfNodes()), all: null)
            : null;

    // The pointer's kept hit depends on which canvases it can land on.
    private protected override void OnRunningChanged() => UiSystem.CountLayoutChange();

    /// <summary>Every graphic of this canvas at a screen point, front to back.</summary>
    public List<Graphic> FindAll(Vector2 screenPoint)
    {
        List<Graphic> all = [];
        if (CanvasGroup.AllowsPointer(Transform))
            Search(Transform, Canvas.PartsOf(Transform), new Probe(screenPoint, ViewOfNodes()), all);
        return all;
    }

    /// <summary>
    /// The view that every rectangle below is seen through, found once for all of them: beside a canvas they all lie
    /// on it or on canvases inside it, which show through its outermost canvas's camera.
    /// </summary>
    private (bool IsKnown, Matrix4x4? WorldToScreen) ViewOfNodes() =>
        Transform is RectTransform rect && Get<Canvas>() is not null ? (true, rect.ViewOfCanvas()) : (false, null);

    /// <summary>Stops at the first hit, unless there is a list to collect them in.</summary>
    /// <param name="parts">The node's parts, which the caller has looked up already.</param>
    private static Graphic? Search(Transform node, in Canvas.Parts parts, in Probe probe, List<Graphic>? all)
    {
        var (group, graphic, mask) = (parts.Group, parts.Graphic, parts.Mask);
        if (group is { CatchesPointer: false } || (mask is not null && !probe.IsIn(mask.RectTransform)))
            return null;

        var children = node.Children;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (children[i].SceneObject.IsActive && Canvas.PartsOf(children[i]) is { IsIncluded: true } childParts
                && Search(children[i], childParts, probe, all) is { } hit)
                return hit;
        }

        if (graphic is not { CatchesPointer: true } || node is not RectTransform rect || !probe.IsIn(rect))
            return null;

        all?.Add(graphic);
        return all is null ? graphic : null;
    }

    /// <summary>A screen point, and the view of the rectangles it is held against when that is known.</summary>
    private readonly record struct Probe(Vector2 Point, (bool IsKnown, Matrix4x4? WorldToScreen) View)
    {
        public bool IsIn(RectTransform rect) =>
            View.IsKnown ? rect.ContainsScreenPoint(Point, View.WorldToScreen) : rect.ContainsScreenPoint(Point);
    }
}
