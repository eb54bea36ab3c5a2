namespace Whiskerline.Desktop.Tests;

public sealed class ReadyTextureTests
{
    [Fact]
    public void A_texture_made_ahead_serves_the_next_of_its_size_alone_and_one_let_go_is_kept_in_its_place()
    {
        var made = 0;
        var ready = new ReadyTexture<FakeTexture>(
            (width, height) => new FakeTexture(width, height, ++made),
            static texture => (texture.Width, texture.Height));

        ready.Prepare(574, 943);
        ready.Prepare(300, 400);
        Assert.Equal(1, made);

        // Another size gets a new texture and leaves the kept one for its own size.
        var other = ready.Take(300, 400);
        var backdrop = ready.Take(574, 943);
        Assert.Equal((2, 1), (other.Number, backdrop.Number));
        Assert.Equal(3, ready.Take(574, 943).Number);

        // Only one of the size kept ready takes the empty place.
        ready.Return(other);
        ready.Return(backdrop);
        ready.Return(new FakeTexture(574, 943, 0));
        Assert.Equal((true, false), (other.IsDisposed, backdrop.IsDisposed));
        Assert.Same(backdrop, ready.Take(574, 943));
    }

    private sealed class FakeTexture(int width, int height, int number) : IDisposable
    {
        public int Width => width;
        public int Height => height;
        public int Number => number;
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}
