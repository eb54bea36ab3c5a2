namespace CorvaneExtra;

/// <summary>Turns a grid of heights into terraces: a flat top for each rectangle of one height, and walls.</summary>
public static partial class GMGMeshBuilder
{
    // A face takes one colour from the ground's texture: a top from a ramp of heights, a wall from the bottom edge.
    private const float RampStart = 0.1f;
    private const float RampEnd = 0.9f;
    private const float RampRow = 0.8f;

    private static readonly Vector2 InnerWallUv = new(-9999f, -9999f);
    private static readonly Vector2 BorderWallUv = new(0.8f, -9999f);

    private static readonly Vector3Int East = new(1, 0, 0);
    private static readonly Vector3Int West = new(-1, 0, 0);
    private static readonly Vector3Int North = new(0, 0, 1);
    private static readonly Vector3Int South = new(0, 0, -1);

    public static Mesh Build(GMGBuilder.Data data)
    {
        var regions = GetRegions(data);
        var mesh = new QuickMesh();
        foreach (var region in regions)
        {
            var along = Maths.Lerp(RampStart, RampEnd, Maths.InverseLerp(0, data.gridSize.Y, region.height));
            mesh.AddQuad(region.ToQuad(new(along, RampRow)));
        }

        foreach (var wall in GetRegionEdges(regions))
            mesh.AddQuad(wall.ToQuad(InnerWallUv));
        foreach (var wall in GetOuterEdges(data))
            mesh.AddQuad(wall.ToQuad(BorderWallUv));

        mesh.FollowGrid(data);
        return mesh.ToMesh();
    }

    /// <summary>Covers the grid with rectangles of one height, each grown as far as it will go.</summary>
    public static List<Region> GetRegions(GMGBuilder.Data data)
    {
        var last = LastCell(data);
        var unvisited = new Queue<Vector3Int>(Cells(default, last));
        var unused = unvisited.ToDictionary(cell => cell, data.GetHeight);
        List<Region> regions = [];
        while (getFirstUnusedSlot() is { } cell)
        {
            unused.Remove(cell, out var height);
            var (min, max) = Grow(cell, height, unused);
            regions.Add(new Region
            {
                minSlot = min with { Y = height },
                maxSlot = max with { Y = height },
                hasOuterEdge = min.X == 0 || min.Z == 0 || max.X == last.X || max.Z == last.Z,
            });
        }

        return regions;

        Vector3Int? getFirstUnusedSlot()
        {
            while (unvisited.TryDequeue(out var cell))
            {
                if (unused.ContainsKey(cell))
                    return cell;
            }

            return null;
        }
    }

    public static List<Edge> GetRegionEdges(IReadOnlyList<Region> regions) =>
    [
        .. regions
            .SelectMany((first, index) => regions.Skip(index + 1).Select(second => TryCreateEdge(first, second)))
            .OfType<Edge>(),
    ];

    /// <summary>The wall between two regions, facing the lower; null unless they touch and differ in height.</summary>
    public static Edge? TryCreateEdge(Region r1, Region r2)
    {
        // What their footprints share: a line where they touch along a side, else a point or nothing.
        var start = Vector3Int.Max(r1.minSlot, r2.minSlot);
        var end = Vector3Int.Min(r1.maxSlot, r2.maxSlot) + East + North;
        var alongZ = start.X == end.X && start.Z < end.Z;
        var alongX = start.Z == end.Z && start.X < end.X;
        if (r1.height == r2.height || !(alongZ || alongX))
            return null;

        var (lower, higher) = r1.height < r2.height ? (r1, r2) : (r2, r1);
        return new Edge
        {
            r1 = r1,
            r2 = r2,
            alongZ = alongZ,
            edgeMin = start with { Y = lower.height },
            edgeMax = end with { Y = higher.height },
            normal = alongZ
                ? lower.minSlot.X == start.X ? East : West
                : lower.minSlot.Z == start.Z ? North : South,
        };
    }

    /// <summary>The walls round the grid, from the ground up to each border cell.</summary>
    public static List<Edge> GetOuterEdges(GMGBuilder.Data data)
    {
        List<Edge> edges = [];
        var (last, farCorner) = (LastCell(data), East + North);
        AddOuterEdges(data, default, default, East, normal: South, edges);
        AddOuterEdges(data, default, default, North, normal: West, edges);
        AddOuterEdges(data, last, farCorner, West, normal: North, edges);
        AddOuterEdges(data, last, farCorner, South, normal: East, edges);
        return edges;
    }

    /// <summary>Walks one side of the grid, adding a wall for each run of cells of one height.</summary>
    public static void AddOuterEdges(
        GMGBuilder.Data data, Vector3Int slotOrigin, Vector3Int posOffset, Vector3Int direction, Vector3 normal,
        List<Edge> edges)
    {
        var runStart = slotOrigin;
        for (var cursor = slotOrigin + direction; data.IsInGrid(runStart); cursor += direction)
        {
            var height = data.GetHeight(runStart);
            if (data.IsInGrid(cursor) && data.GetHeight(cursor) == height)
                continue;

            edges.Add(new Edge
            {
                isOuterEdge = true,
                alongZ = direction.Z != 0,
                edgeMin = (runStart + posOffset) with { Y = 0 },
                edgeMax = (cursor + posOffset) with { Y = height },
                normal = normal,
            });
            runStart = cursor;
        }
    }

    /// <summary>Takes a strip of unused cells on each side in turn, until no side has one of the height.</summary>
    private static (Vector3Int Min, Vector3Int Max) Grow(
        Vector3Int seed, int height, Dictionary<Vector3Int, int> unused)
    {
        var (min, max) = (seed, seed);
        var directions = new Queue<Vector3Int>([East, West, North, South]);
        while (directions.TryDequeue(out var direction))
        {
            var strip = getExpansion(direction);
            if (strip.Any(cell => unused.GetValueOrDefault(cell, -1) != height))
                continue;

            foreach (var cell in strip)
                unused.Remove(cell);
            (min, max) = (Vector3Int.Min(min, min + direction), Vector3Int.Max(max, max + direction));
            directions.Enqueue(direction);
        }

        return (min, max);

        // The cells that the rectangle would newly cover if it moved one step that way.
        Vector3Int[] getExpansion(Vector3Int direction) =>
        [
            .. direction == East ? Cells(min with { X = max.X + 1 }, max + East)
                : direction == West ? Cells(min + West, max with { X = min.X - 1 })
                : direction == North ? Cells(min with { Z = max.Z + 1 }, max + North)
                : Cells(min + South, max with { Z = min.Z - 1 }),
        ];
    }

    private static Vector3Int LastCell(GMGBuilder.Data data) => data.gridSize - East - North;

    /// <summary>From one cell to another, both included, at a y of 0.</summary>
    private static IEnumerable<Vector3Int> Cells(Vector3Int min, Vector3Int max)
    {
        for (var x = min.X; x <= max.X; x++)
        {
            for (var z = min.Z; z <= max.Z; z++)
                yield return new(x, 0, z);
        }
    }
}
