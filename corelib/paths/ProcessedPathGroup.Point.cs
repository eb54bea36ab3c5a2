namespace CorvaneExtra;

public sealed partial class ProcessedPathGroup
{
    /// <summary>One link of the chain.</summary>
    public sealed class Point
    {
        /// <summary>The place in the whole walk, from 1.</summary>
        public int index;

        public int pathIndex;
        public int pointIndex;
        public Vector3 pos;

        /// <summary>Towards the next point; for the last, away from the one before; zero for a lone point.</summary>
        public Vector3 dir;

        public Vector3 up = Vector3.UnitY;

        /// <summary>The distance from the start of the walk.</summary>
        public float totalDist;

        /// <summary>The distance along the point's own path, the jump that leads to that path included.</summary>
        public float pathDist;

        /// <summary>The distance from the point before.</summary>
        public float deltaDist;

        public Point? prev;
        public Point? next;
    }
}
