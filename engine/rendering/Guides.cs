namespace Whiskerline.Engine;

/// <summary>Thin outlines for the level designer, drawn from <c>OnDrawGuides</c> and shown over the frame.</summary>
public static class Guides
{
    private const int CircleSegments = 32;

    public static Color Color
    {
        get => Sheet.Color;
        set => Sheet.Color = value;
    }

    /// <summary>Carries the points that follow into the world. Whoever sets it puts it back.</summary>
    public static Matrix4x4 Matrix
    {
        get => Sheet.Matrix;
        set => Sheet.Matrix = value;
    }

    private static GuideSheet Sheet => Runtime.Current.Stage.Guides;

    public static void Line(Vector3 from, Vector3 to) => Sheet.Add(from, to);

    /// <summary>A line in the world that any code may leave: it shows for a time, or at 0 for one frame.</summary>
    public static void Trace(Vector3 from, Vector3 to, Color color, float seconds = 0f) =>
        Sheet.AddTrace(from, to, color, Time.Now + seconds);

    public static void Circle(Vector3 center, float radius)
    {
        for (var i = 0; i < CircleSegments; i++)
            Line(Point(i), Point(i + 1));

        Vector3 Point(int index) =>
            center + new Vector3(Vector2.UnitX.Rotated(360f * index / CircleSegments), 0f) * radius;
    }

    public static void Box(Vector3 center, Vector3 size)
    {
        // A corner's three bits choose its side on each axis; an edge joins two corners that differ in one bit.
        for (var corner = 0; corner < 8; corner++)
        {
            for (var axis = 1; axis < 8; axis <<= 1)
            {
                if ((corner & axis) == 0)
                    Line(Corner(corner), Corner(corner | axis));
            }
        }

        Vector3 Corner(int bits) =>
            center + (new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) - new Vector3(0.5f)) * size;
    }
}
