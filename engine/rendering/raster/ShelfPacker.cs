namespace Whiskerline.Engine;

/// <summary>Hands out places in a square atlas, in rows of pictures of about one height.</summary>
public sealed class ShelfPacker(int side)
{
    private const int HeightStep = 8;

    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private int _usedHeight;

    /// <summary>The top left corner of a free place, or null when the atlas has none of that size.</summary>
    public (int X, int Y)? Place(int width, int height)
    {
        for (var i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            var isSnug = height <= shelf.Height && shelf.Height <= height * 5 / 4 + HeightStep;
            if (!isSnug || shelf.Used + width > side)
                continue;

            _shelves[i] = shelf with { Used = shelf.Used + width };
            return (shelf.Used, shelf.Top);
        }

        var shelfHeight = (height + HeightStep - 1) / HeightStep * HeightStep;
        if (width > side || _usedHeight + shelfHeight > side)
            return null;

        _shelves.Add((_usedHeight, shelfHeight, width));
        _usedHeight += shelfHeight;
        return (0, _usedHeight - shelfHeight);
    }
}
