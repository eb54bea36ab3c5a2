namespace CorvaneExtra;

public sealed partial class GMGBuilder
{
    /// <summary>A grid of cells over x and z, each with a whole height.</summary>
    [Serializable]
    public sealed class Data
    {
        /// <summary>Of a cell without an entry.</summary>
        public int defaultHeight;

        /// <summary>The numbers of cells in x and z; y is the greatest height.</summary>
        public Vector3Int gridSize = new(10, 2, 10);

        /// <summary>The size of one cell and of one step of height.</summary>
        public Vector3 modelScale = Vector3.One;

        public bool hasOuterEdge;

        /// <summary>An entry's y is the height of the cell at its x and z.</summary>
        public List<Vector3Int> heights = [];

        /// <summary>The grid's outline at its greatest height, which is counted in steps and not scaled.</summary>
        public Bounds FlatTopBounds => new(Vector3.UnitY * gridSize.Y, modelScale.Mult(gridSize).Flat());

        public int GetHeight(int x, int z)
        {
            foreach (var entry in heights)
            {
                if (entry.X == x && entry.Z == z)
                    return Limited(entry.Y);
            }

            return Math.Max(defaultHeight, 0);
        }

        public int GetHeight(Vector2Int cell) => GetHeight(cell.X, cell.Y);

        public int GetHeight(Vector3Int cell) => GetHeight(cell.X, cell.Z);

        /// <summary>A negative height returns the cell to the default.</summary>
        public void SetHeight(int x, int z, int h)
        {
            heights.RemoveAll(entry => entry.X == x && entry.Z == z);
            if (h >= 0)
                heights.Add(new(x, Limited(h), z));
        }

        public void SetHeight(Vector2Int cell, int h) => SetHeight(cell.X, cell.Y, h);

        public void SetHeight(Vector3Int entry) => SetHeight(entry.X, entry.Z, entry.Y);

        /// <param name="includeFarEnd">Also accept the grid lines that close the last cells.</param>
        public bool IsInGrid(Vector3Int v, bool includeFarEnd = false)
        {
            var extra = includeFarEnd ? 1 : 0;
            return v.X >= 0 && v.Z >= 0 && v.X < gridSize.X + extra && v.Z < gridSize.Z + extra;
        }

        public Data Clone()
        {
            var copy = (Data)MemberwiseClone();
            copy.heights = [.. heights];
            return copy;
        }

        public bool AreAllSlotsModified() => heights.Count == gridSize.X * gridSize.Z;

        public int GetMaxHeight()
        {
            var highest = heights.Count > 0 ? heights.Max(entry => entry.Y) : defaultHeight;
            return AreAllSlotsModified() ? highest : Math.Max(highest, defaultHeight);
        }

        private int Limited(int height) => Math.Max(0, Math.Min(height, gridSize.Y));
    }
}
