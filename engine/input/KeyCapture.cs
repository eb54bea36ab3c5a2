namespace Whiskerline.Engine;

/// <summary>Takes the keys away from the rest of the program until it is disposed, as a system dialog would.</summary>
public sealed class KeyCapture : IDisposable
{
    private readonly InputState _input = Runtime.Current.Input;
    private Keys _down;
    private Keys _before;

    public KeyCapture() => _input.Capture = this;

    public bool WasReleased(Keys keys) => (_before & ~_down & keys) != 0;

    public void Dispose()
    {
        if (_input.Capture == this)
            _input.Capture = null;
    }

    internal void Take(Keys down) => (_before, _down) = (_down, down);
}
