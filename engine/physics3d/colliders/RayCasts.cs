using Entry = (float Distance, System.Numerics.Vector3 Normal);

namespace Whiskerline.Engine;

/// <summary>Where a ray enters a simple shape from outside; null when it does not.</summary>
internal static class RayCasts
{
    public static Entry? Nearer(Entry? a, Entry? b) => a is null || b?.Distance < a.Value.Distance ? b : a;

    public static Entry? Sphere(Ray ray, Vector3 center, float radius) =>
        Round(ray.Origin - center, ray.Direction, radius);

    public static Entry? Capsule(Ray ray, Vector3 bottom, Vector3 top, float radius)
    {
        var (axis, length, start) = ((top - bottom).Normalized(), Vector3.Distance(bottom, top), ray.Origin - bottom);
        if (Vector3.Distance(start, axis * Math.Clamp(Vector3.Dot(start, axis), 0f, length)) < radius)
            return null;

        if (Round(Across(start), Across(ray.Direction), radius) is { } side
            && Vector3.Dot(start + ray.Direction * side.Distance, axis) is >= 0f and var height && height <= length)
            return side;

        return Nearer(Sphere(ray, bottom, radius), Sphere(ray, top, radius));

        Vector3 Across(Vector3 vector) => vector - axis * Vector3.Dot(vector, axis);
    }

    /// <summary>Only from the front, where the corners run clockwise.</summary>
    public static Entry? Triangle(Ray ray, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        var approach = -Vector3.Dot(ray.Direction, normal);
        if (approach <= 0f)
            return null;

        var offset = ray.Origin - a;
        var across = Vector3.Cross(offset, ray.Direction);
        var (u, v) = (Vector3.Dot(c - a, across) / approach, -Vector3.Dot(b - a, across) / approach);
        var distance = Vector3.Dot(offset, normal) / approach;

        // The slack keeps a ray from slipping between two triangles along their common edge.
        const float Slack = Maths.Tolerance;
        var isInside = u >= -Slack && v >= -Slack && u + v <= 1f + Slack;
        return isInside && distance >= 0f ? (distance, Vector3.Normalize(normal)) : null;
    }

    /// <summary>When a point that moves steadily first comes within a radius of the origin.</summary>
    private static Entry? Round(Vector3 start, Vector3 velocity, float radius)
    {
        var speedSquared = velocity.LengthSquared();
        var closest = -Vector3.Dot(start, velocity) / speedSquared;
        var missSquared = (start + velocity * closest).LengthSquared();
        var time = closest - MathF.Sqrt((radius * radius - missSquared) / speedSquared);

        // A miss has made the time not a number.
        return time >= 0f ? (time, (start + velocity * time).Normalized()) : null;
    }
}
