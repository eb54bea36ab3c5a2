namespace CorvaneExtra;

/// <summary>A point described by a camera's view: an anchor in the viewport and an offset from it.</summary>
[Serializable]
public class ViewBasedPosition
{
    /// <summary>x and y run from 0 to 1 across the view; z is the depth in front of the camera.</summary>
    public Vector3 anchor;

    public Vector3 position;
    public Type type;

    /// <summary>What the offset is measured in.</summary>
    public enum Type
    {
        Normalized = 0,
        OrthoSized = 1,
        OrthoWidthSized = 2,
        WorldSpace = 3,
    }

    public Vector3 ViewportAnchor(float distance) => anchor + Vector3.UnitZ * distance;

    public void SetViewportAnchor(Vector3 vpa, float distance) => anchor = vpa - Vector3.UnitZ * distance;

    public Vector3 TransformAnchor(Camera? cam, float distance) =>
        cam is { IsAlive: true } ? cam.ViewportToWorld(ViewportAnchor(distance)) : anchor;

    public Vector3 InverseTransformAnchor(Camera? cam, float distance, Vector3 anchorWorld) =>
        cam is { IsAlive: true } ? cam.WorldToViewport(anchorWorld) : anchorWorld;

    /// <summary>The described point, in the world.</summary>
    public Vector3 TransformPosition(Camera? cam, float distance)
    {
        if (cam is not { IsAlive: true } || !Enum.IsDefined(type))
            return position;

        return type == Type.WorldSpace
            ? TransformAnchor(cam, distance) + position
            : cam.ViewportToWorld(ViewportAnchor(distance) + position / UnitsPerViewport(cam));
    }

    /// <summary>The offset that would describe a point of the world.</summary>
    public Vector3 InverseTransformPosition(Camera? cam, float distance, Vector3 positionWorld)
    {
        if (cam is not { IsAlive: true } || !Enum.IsDefined(type))
            return positionWorld;

        return type == Type.WorldSpace
            ? positionWorld - TransformAnchor(cam, distance)
            : (cam.WorldToViewport(positionWorld) - ViewportAnchor(distance)) * UnitsPerViewport(cam);
    }

    private float UnitsPerViewport(Camera cam) => type switch
    {
        Type.OrthoSized => 2f * cam.OrthographicSize,
        Type.OrthoWidthSized => 2f * cam.OrthographicSize * cam.Aspect,
        _ => 1f,
    };
}
