namespace CorvaneExtra;

public sealed partial class ProcessedPathGroup
{
    /// <summary>A place between two points of the chain. Exactly on a point, both ends are that point.</summary>
    public sealed class Interpolation
    {
        public int index1;
        public int index2;

        /// <summary>From 0 at the first point to 1 at the second.</summary>
        public float ratio;

        public Interpolation(Point point) : this(point, point, 0) { }

        public Interpolation(Point point1, Point point2, float ratio)
        {
            this.ratio = ratio;
            this.point1 = ratio == 1 ? point2 : point1;
            this.point2 = ratio == 0 ? point1 : point2;
            (index1, index2) = (this.point1.index, this.point2.index);
        }

        public Point? point1 { get; private set; }
        public Point? point2 { get; private set; }

        public Vector3 position => Blend(static point => point.pos, Vector3.Lerp, Vector3.Zero);
        public Vector3 direction => Blend(static point => point.dir, Vector3.Lerp, Vector3.Zero);
        public Vector3 up => Blend(static point => point.up, Vector3.Lerp, Vector3.UnitY);
        public float totalDist => Blend(static point => point.totalDist, float.Lerp, 0f);

        /// <summary>On a curve through the points; the first and the last stretch of a walk stay straight.</summary>
        public Vector3 smoothPosition => point1 is { prev: { } before } && point2 is { next: { } after }
            ? Math3DUtils.GetCatmullRomPosition(ratio, before.pos, point1.pos, point2.pos, after.pos)
            : position;

        /// <summary>The indexes and the ratio stay as they are.</summary>
        public void ResetPoints(Point? p1, Point? p2) => (point1, point2) = (p1, p2);

        private T Blend<T>(Func<Point, T> read, Func<T, T, float, T> lerp, T fallback) => (point1, point2) switch
        {
            ({ } first, _) when ratio == 0 => read(first),
            (_, { } second) when ratio == 1 => read(second),
            ({ } first, { } second) => lerp(read(first), read(second), Maths.Clamp01(ratio)),
            _ => fallback,
        };
    }
}
