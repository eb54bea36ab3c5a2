namespace Whiskerline.Desktop;

/// <summary>
/// Keeps a texture of one size made ahead, for the next raster of that size that goes on a texture of its own. In
/// software drawing, making a texture of a room's backdrop takes several times longer than copying the backdrop onto
/// it, and the frame that first shows the room has no time to spare; a loading frame has.
/// </summary>
/// <typeparam name="T">A texture; anything that can be made to a size, for the tests.</typeparam>
internal sealed class ReadyTexture<T>(Func<int, int, T> make, Func<T, (int Width, int Height)> sizeOf)
    where T : class, IDisposable
{
    private (int Width, int Height)? _size;
    private T? _ready;

    /// <summary>Makes one of this size now. Only the first size asked for is kept ready.</summary>
    public void Prepare(int width, int height)
    {
        _size ??= (width, height);
        if (_ready is null && _size == (width, height))
            _ready = make(width, height);
    }

    /// <summary>The one kept, if it is of this size, else a new one.</summary>
    public T Take(int width, int height)
    {
        if (_ready is not { } ready || _size != (width, height))
            return make(width, height);

        _ready = null;
        return ready;
    }

    /// <summary>Keeps a texture that is no longer shown for the next of its size, if it is of the size kept ready.</summary>
    public void Return(T texture)
    {
        if (_ready is null && _size == sizeOf(texture))
            _ready = texture;
        else
            texture.Dispose();
    }
}
