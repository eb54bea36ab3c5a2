namespace CorvaneExtra;

/// <summary>Cuts a rectangle into weighted cells with weighted gaps between them.</summary>
[Serializable]
public sealed class RectSplitter
{
    public enum Direction { Horizontal, Vertical }

    public enum WeightType { Even, Unique }

    public Direction direction = Direction.Horizontal;
    public Weight cells = new();
    public Weight spaces = new();

    public RectSplitter() { }

    public RectSplitter(int cellCount, float cellWeight, float spaceWeight) =>
        SetAll(cellWeight, cellCount, spaceWeight);

    /// <summary>With spaces, the weights are those of cells and gaps in turn; without, of cells only.</summary>
    public RectSplitter(bool hasSpaces, params IReadOnlyList<float> ws)
    {
        if (hasSpaces)
            SetAll(ws);
        else
            SetCells(ws);
    }

    public List<float> FinalCellWeights => cells.FinalWeights;
    public List<float> FinalSpaceWeights => spaces.FinalWeights;

    public RectSplitter SetDirection(Direction dir)
    {
        direction = dir;
        return this;
    }

    /// <summary>The weights of cells and gaps in turn, starting with a cell.</summary>
    public RectSplitter SetAll(IReadOnlyList<float> ws) =>
        SetCells(ws.Where((_, i) => int.IsEvenInteger(i))).SetSpaces(ws.Where((_, i) => int.IsOddInteger(i)));

    public RectSplitter SetAll(float cell, int count, float space) => SetCells(cell, count).SetSpaces(space, count - 1);

    public RectSplitter SetCells(IEnumerable<float> ws) => SetUnique(cells, ws);

    public RectSplitter SetCells(float w, int count) => SetEven(cells, w, count);

    public RectSplitter SetSpaces(IEnumerable<float> ws) => SetUnique(spaces, ws);

    public RectSplitter SetSpaces(float w, int count) => SetEven(spaces, w, count);

    /// <summary>One rectangle for each cell, from the left or from the bottom.</summary>
    public Rect[] Split(Rect rect)
    {
        var (cellWeights, spaceWeights) = (FinalCellWeights, FinalSpaceWeights);
        var total = cellWeights.Sum() + spaceWeights.Sum();
        if (total == 0)
            throw new DivideByZeroException("RectSplitter total weight equal zero! BAD!");

        var parts = new Rect[cellWeights.Count];
        var start = 0f;
        for (var i = 0; i < parts.Length; i++)
        {
            var end = start + cellWeights[i] / total;
            parts[i] = direction == Direction.Horizontal
                ? rect.InnerLerp(start, 0, end, 1)
                : rect.InnerLerp(0, start, 1, end);
            start = end + spaceWeights.ElementAtOrDefault(i) / total;
        }

        return parts;
    }

    private RectSplitter SetUnique(Weight weight, IEnumerable<float> values)
    {
        (weight.type, weight.uniqueValues) = (WeightType.Unique, values.ToList());
        return this;
    }

    private RectSplitter SetEven(Weight weight, float value, int count)
    {
        (weight.type, weight.evenValue, weight.evenCount) = (WeightType.Even, value, count);
        return this;
    }

    /// <summary>A row of weights: one value repeated, or a list.</summary>
    [Serializable]
    public sealed class Weight
    {
        public WeightType type;
        public List<float> uniqueValues = [];
        public float evenValue;
        public int evenCount;

        public List<float> FinalWeights =>
            type == WeightType.Even ? [.. Enumerable.Repeat(evenValue, Math.Max(evenCount, 0))] : [.. uniqueValues];
    }
}
