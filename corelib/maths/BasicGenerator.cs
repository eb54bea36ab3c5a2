namespace CorvaneExtra;

/// <summary>Random layouts.</summary>
public static class BasicGenerator
{
    /// <summary>
    /// Draws positions that lie more than <paramref name="dist"/> from each other and from the points to avoid.
    /// When the tries for one run out, its last draw stands.
    /// </summary>
    public static List<Vector3> GenerateSeparatedPositions(
        Func<Vector3> genAPos, int count, float dist = 2, int maxTries = 10, IEnumerable<Vector3>? extraAvoid = null)
    {
        var positions = new List<Vector3>();
        while (positions.Count < count)
        {
            var candidate = genAPos();
            for (var tries = 1; tries < maxTries && IsCrowded(candidate); tries++)
                candidate = genAPos();
            positions.Add(candidate);
        }
        return positions;

        bool IsCrowded(Vector3 candidate) =>
            positions.Concat(extraAvoid ?? []).Any(other => Vector3.DistanceSquared(other, candidate) <= dist * dist);
    }
}
