namespace Glimmerdeep.Widgets;

/// <summary>The plainest popup: it switches its object on and off.</summary>
public class UniPopupBase : Component, IUniPopupHandler
{
    public Canvas canvas = null!;

    public SceneObject ThisSceneObject => SceneObject;

    public Canvas Canvas => canvas;

    public virtual void Show() => SceneObject.SetActive(true);

    public virtual void Close() => SceneObject.SetActive(false);

    public virtual void UpdateSortingOrder(int sortingOrder) => canvas.SortingOrder = sortingOrder;
}
