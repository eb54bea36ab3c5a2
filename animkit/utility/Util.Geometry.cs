/*
 * Builds on a few primitives. Random points, clamping and the inset containment test first shift a
 * rectangle's edges with Extend and then work on the result. The Transform setters read a vector,
 * pass it through Change, write it back and return the transform, so calls can be chained.
 * Rotation and the making of direction vectors rest on RotateRad, with the degree forms converting
 * before or after the radian ones.
 */
namespace Glimmerdeep.Utility;

// Rectangles, vectors and transforms. An axis that is left out keeps its value.
public static partial class Util
{
    public static Vector2 RandomPosition(this Rect rect, float extendDistance = 0)
    {
        // A negative distance shrinks the area and so keeps the point away from the edges.
        var area = rect.Extend(extendDistance);
        var random = RandomInstance.This;
        return new Vector2(random.NextDouble(area.XMin, area.XMax), random.NextDouble(area.YMin, area.YMax));
    }

    /// <summary>A rectangle somewhere inside this one, cut down to fit if need be.</summary>
    public static Rect RandomSubRect(this Rect rect, float width, float height)
    {
        // Capping the size on each axis keeps the leftover space below from going negative when
        // the requested piece is too large.
        var size = Vector2.Min(rect.Size, new Vector2(width, height));
        // The lower left corner is drawn from the leftover space: a 4 by 2 piece of a 10 by 6
        // rectangle starts within the first 6 by 4 units, so its far edges stay inside.
        return new Rect(new Rect(rect.Min, rect.Size - size).RandomPosition(), size);
    }

    public static Vector2 Clamp2(this Rect rect, Vector2 position, float extendDistance = 0)
    {
        var area = rect.Extend(extendDistance);
        return Vector2.Min(Vector2.Max(position, area.Min), area.Max);
    }

    public static Vector3 Clamp3(this Rect rect, Vector3 position, float extendDistance = 0) =>
        rect.Clamp2(position.XY(), extendDistance).WithZ(position.Z);

    /// <summary>
    /// Every edge moves by the distance, so each side grows by twice as much: 0..10 extended by 2
    /// becomes -2..12.
    /// </summary>
    public static Rect Extend(this Rect rect, float extendDistance) =>
        Rect.FromMinMax(rect.Min - new Vector2(extendDistance), rect.Max + new Vector2(extendDistance));

    /// <summary>
    /// Unlike the other functions, this one narrows the rectangle by the distance. Edges are outside.
    /// </summary>
    public static bool Contains(this Rect rect, Vector2 position, float extendDistance)
    {
        // With a distance of 2, a side of 0..10 accepts only values strictly between 2 and 8.
        var area = rect.Extend(-extendDistance);
        return position.X > area.XMin && position.Y > area.YMin && position.X < area.XMax && position.Y < area.YMax;
    }

    /// <summary>Anticlockwise from the lower left.</summary>
    public static Vector2[] GetCornerPoints(this Rect rect) =>
        [rect.Min, new(rect.XMax, rect.YMin), rect.Max, new(rect.XMin, rect.YMax)];

    /// <summary>
    /// Null means keep, while 0 is a real value: Change(y: 0) flattens Y and leaves X alone.
    /// </summary>
    public static Vector2 Change(this Vector2 vector, float? x = null, float? y = null) =>
        new(x ?? vector.X, y ?? vector.Y);

    public static Vector3 Change(this Vector3 vector, float? x = null, float? y = null, float? z = null) =>
        new(x ?? vector.X, y ?? vector.Y, z ?? vector.Z);

    public static Vector4 Change(
        this Vector4 vector, float? x = null, float? y = null, float? z = null, float? w = null) =>
        new(x ?? vector.X, y ?? vector.Y, z ?? vector.Z, w ?? vector.W);

    public static Color ChangeAlpha(this Color color, float a) => color.WithAlpha(a);

    public static Transform SetPosition(this Transform transform, float? x = null, float? y = null, float? z = null)
    {
        transform.Position = transform.Position.Change(x, y, z);
        return transform;
    }

    public static Transform SetLocalPosition(
        this Transform transform, float? x = null, float? y = null, float? z = null)
    {
        transform.LocalPosition = transform.LocalPosition.Change(x, y, z);
        return transform;
    }

    public static Transform SetLocalScale(this Transform transform, float? x = null, float? y = null, float? z = null)
    {
        transform.LocalScale = transform.LocalScale.Change(x, y, z);
        return transform;
    }

    public static Transform SetEulerAngles(this Transform transform, float? x = null, float? y = null, float? z = null)
    {
        transform.EulerAngles = transform.EulerAngles.Change(x, y, z);
        return transform;
    }

    public static Transform SetLocalEulerAngles(
        this Transform transform, float? x = null, float? y = null, float? z = null)
    {
        transform.LocalEulerAngles = transform.LocalEulerAngles.Change(x, y, z);
        return transform;
    }

    /// <summary>Sets the local scale that gives this scale in the world.</summary>
    public static Transform SetLossyScale(this Transform transform, float? x = null, float? y = null, float? z = null)
    {
        // Axes left out take their present world scale before the division. Under a parent scaled
        // by 2, asking for 3 stores 1.5; without a parent the division is by one. The parent's
        // scale must not be zero on any axis.
        transform.LocalScale = transform.WorldScale.Change(x, y, z) / (transform.Parent?.WorldScale ?? Vector3.One);
        return transform;
    }

    public static Vector2 RotateRad(this Vector2 v, float angleRad)
    {
        var (sin, cos) = MathF.SinCos(angleRad);
        // Positive angles turn anticlockwise when Y points up: (1, 0) by 90 degrees gives (0, 1).
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    public static Vector2 RotateDeg(this Vector2 v, float angleDeg) => v.RotateRad(angleDeg * Maths.RadiansPerDegree);

    public static Vector2 CreateVector2AngleRad(float angleRad) => Vector2.UnitX.RotateRad(angleRad);

    public static Vector2 CreateVector2AngleDeg(float angleDeg) => Vector2.UnitX.RotateDeg(angleDeg);

    /// <summary>
    /// The result lies between -pi and pi, so a vector pointing straight down gives -pi/2 and not
    /// 3pi/2.
    /// </summary>
    public static float GetAngleRad(this Vector2 vector) => MathF.Atan2(vector.Y, vector.X);

    public static float GetAngleDeg(this Vector2 vector) => vector.GetAngleRad() * Maths.DegreesPerRadian;
}
