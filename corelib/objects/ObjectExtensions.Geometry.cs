namespace CorvaneExtra;

public static partial class ObjectExtensions
{
    public static void SetAlpha(this SpriteRenderer renderer, float a) => renderer.Color = renderer.Color.WithAlpha(a);

    public static void SetAlpha(this Graphic graphic, float a) => graphic.Color = graphic.Color.WithAlpha(a);

    public static Vector3 GetWorldCenter(this RectTransform rect) => rect.TransformPoint(rect.Rect.Center.WithZ(0));

    public static Bounds GetWorldBounds(this RectTransform rect)
    {
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        return Math3DUtils.GetBounds(corners);
    }

    /// <summary>From the bottom-left corner to the top-right one, in pixels; empty unless on a screen canvas.</summary>
    public static Rect GetScreenRect(this RectTransform rect)
    {
        if (rect.FindInParents<Canvas>(includeInactive: true) is not { Root.IsWorldSpace: false } canvas)
            return default;

        return Rect.FromMinMax(OnScreen(rect.Rect.Min), OnScreen(rect.Rect.Max));

        Vector2 OnScreen(Vector2 corner)
        {
            var world = rect.TransformPoint(corner.WithZ(0));
            return (canvas.ViewingCamera?.WorldToScreen(world) ?? world).XY();
        }
    }

    /// <summary>The sprite's share of its picture, in fractions: all of it, as no two sprites share one.</summary>
    public static Rect LocalTextureRect(this Sprite sprite) => new(Vector2.Zero, Vector2.One);

    /// <summary>In world units.</summary>
    public static Vector2 ObjectSize(this Sprite sprite) => sprite.LocalArea.Size;

    /// <summary>Clockwise from the bottom left. An auto-tiling collider has the size of the sprite beside it.</summary>
    public static Vector2[] GetLocalCorners(this BoxCollider2D box)
    {
        var size = box.IsMeasuredBySprite && box.Get<SpriteRenderer>() is { } renderer ? renderer.Size : box.Size;
        return Rect.FromCenter(box.Offset, size).GetCorners();
    }

    /// <inheritdoc cref="GetLocalCorners"/>
    public static Vector2[] GetWorldCorners(this BoxCollider2D box) =>
        [.. box.GetLocalCorners().Select(corner => box.Transform.TransformPoint(corner.WithZ(0)).XY())];

    /// <summary>The corners of the view at a distance in front of the camera, clockwise from the bottom left.</summary>
    public static Vector3[] GetWorldCorners(this Camera camera, float distance) =>
        [.. new Rect(0, 0, 1, 1).GetCorners().Select(corner => camera.ViewportToWorld(corner.WithZ(distance)))];

    /// <summary>Outlines, as a guide, what the camera sees between its near and far planes.</summary>
    public static void DrawGizmosFrustum(this Camera camera)
    {
        var (near, far) = (camera.GetWorldCorners(camera.NearClip), camera.GetWorldCorners(camera.FarClip));
        (var previous, Guides.Matrix) = (Guides.Matrix, Matrix4x4.Identity);
        for (var i = 0; i < near.Length; i++)
        {
            Guides.Line(near[i], near.GetRepeat(i + 1));
            Guides.Line(far[i], far.GetRepeat(i + 1));
            Guides.Line(near[i], far[i]);
        }
        Guides.Matrix = previous;
    }
}
