namespace CorvaneExtra;

/// <summary>Questions about the pointer.</summary>
public static class InputUtils
{
    public static bool IsPressing() => Input.IsPointerDown;

    public static bool IsMouseUp() => Input.WasPointerReleased;

    /// <summary>On the screen; or, through a camera, in the world at the depth of a point (the origin).</summary>
    public static Vector3 GetMousePosition(bool world = false, Camera? cam = null, Vector3? relative = null) =>
        world && cam is { IsAlive: true }
            ? AtDepthOf(relative ?? Vector3.Zero, Input.PointerPosition, cam)
            : Input.PointerPosition.WithZ(0);

    /// <summary>False only in the frame in which a finger comes down on the interface.</summary>
    public static bool PointerOverNothing() => !(Input.WasPointerPressed && Fingers.Current is { StartedOverUI: true });

    /// <summary>Whether the object, or one below it, lies under the pointer, in front or not.</summary>
    public static bool IsMouseOverUI(Raycaster gr, SceneObject parent, bool includeChildren = false) =>
        gr.FindAll(Input.PointerPosition)
            .Exists(hit => includeChildren ? hit.Transform.IsWithin(parent.Transform) : hit.SceneObject == parent);

    /// <summary>The world point under an event of an editor's view, which counts y from the top.</summary>
    public static Vector3 SceneEventMousePosition(PointerEvent e, Camera cam) =>
        AtDepthOf(Vector3.Zero, e.Position with { Y = Screen.Height - e.Position.Y }, cam);

    private static Vector3 AtDepthOf(Vector3 worldPoint, Vector2 screenPoint, Camera cam) =>
        cam.ScreenToWorld(screenPoint.WithZ(cam.WorldToScreen(worldPoint).Z));
}
