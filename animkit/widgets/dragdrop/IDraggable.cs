namespace Glimmerdeep.Widgets;

/// <summary>A UI element that can be dragged from slot to slot.</summary>
public interface IDraggable
{
    RectTransform? CanvasTransform { get; }

    bool EnableDrag { get; }

    int Id { get; }

    /// <summary>The slot that the item came from.</summary>
    ISlot? RootSlot { get; }

    SceneObject ThisSceneObject { get; }

    /// <summary>Sets whether the item catches the pointer.</summary>
    void UpdateRaycast(bool enable);
}
