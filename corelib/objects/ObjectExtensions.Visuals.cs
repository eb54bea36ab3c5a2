namespace CorvaneExtra;

public static partial class ObjectExtensions
{
    public static void SetAlpha(this SpriteRenderer renderer, float a) => renderer.Color = renderer.Color.WithAlpha(a);

    /// <summary>The sprite's share of its picture, in fractions: always the whole, as no two sprites share one.</summary>
    public static Rect LocalTextureRect(this Sprite sprite) => new(Vector2.Zero, Vector2.One);

    /// <summary>In world units.</summary>
    public static Vector2 ObjectSize(this Sprite sprite) => sprite.LocalArea.Size;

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
