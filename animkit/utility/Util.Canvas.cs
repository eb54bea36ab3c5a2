namespace Glimmerdeep.Utility;

// Conversions between the world, the screen and UI rectangles.
public static partial class Util
{
    /// <summary>Where the main camera shows a world point, measured from the middle of a canvas.</summary>
    public static Vector2 ToCanvasPosition(this Vector3 position, RectTransform canvas) => Camera.Main is { } camera
        ? (camera.WorldToViewport(position).XY() - new Vector2(0.5f)) * canvas.SizeDelta
        : Vector2.Zero;

    /// <summary>The reverse of <see cref="ToCanvasPosition"/>.</summary>
    public static Vector2 ToWorldPosition(this Vector2 position, RectTransform canvas) => Camera.Main is { } camera
        ? camera.ViewportToWorld((position / canvas.SizeDelta + new Vector2(0.5f)).WithZ(0)).XY()
        : Vector2.Zero;

    /// <summary>The screen point of an element's pivot on an overlay canvas, where the world is the screen.</summary>
    public static Vector2 ConvertRectTransform(this RectTransform target) => target.Position.XY();

    /// <summary>The anchored position at which <paramref name="to"/> would lie on the other element.</summary>
    public static Vector2 SwitchToRectTransform(this RectTransform from, RectTransform to) =>
        to.AnchoredPosition + from.SwitchToRectTransform2(to);

    /// <summary>Where an element lies in the local space of <paramref name="to"/>.</summary>
    public static Vector2 SwitchToRectTransform2(this RectTransform from, RectTransform to) =>
        to.InverseTransformPoint(from.ConvertRectTransform().WithZ(to.Position.Z)).XY();

    /// <summary>Moves the pivot while the element stays where it is.</summary>
    public static void SetPivot(this RectTransform? element, Vector2 pivot)
    {
        if (element is not { IsAlive: true })
            return;

        var place = element.LocalPosition + (element.Rect.Size * (pivot - element.Pivot)).WithZ(0);
        element.Pivot = pivot;
        element.LocalPosition = place;
    }
}
