namespace Whiskerline.Engine;

/// <summary>Makes walkers plan their way round the picture of the sprite renderer on this object.</summary>
public sealed class NavigationObstacle : Component
{
    private static readonly List<NavigationObstacle> Running = [];

    public enum ShapeType
    {
        /// <summary>The picture's rectangle, turned with the object.</summary>
        Polygon,

        /// <summary>The upright box round the picture.</summary>
        Box,
    }

    public ShapeType Shape { get; set; }

    /// <summary>Changes whenever an obstacle comes or goes. One that moves is not noticed.</summary>
    internal static int Version { get; private set; }

    internal static IReadOnlyList<NavigationObstacle> All => Running;

    internal IEnumerable<Vector2> Corners
    {
        get
        {
            if (Get<SpriteRenderer>() is not { } picture)
                return [];

            var bounds = picture.Bounds;
            Vector2[] signs = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
            return signs.Select(sign => bounds.Center.XY() + (Shape == ShapeType.Box
                ? sign * bounds.Extents.XY()
                : Transform.TransformVector((sign * picture.Size / 2f).WithZ(0f)).XY()));
        }
    }

    protected override void OnEnable()
    {
        Running.Add(this);
        Version++;
    }

    protected override void OnDisable()
    {
        Running.Remove(this);
        Version++;
    }
}
