namespace Whiskerline.TestKit;

/// <summary>
/// A headless run of the engine, driven through the same call and the same input as the window. Disposing it fails
/// the test if an error was logged that the test did not claim with <see cref="ExpectError"/>.
/// </summary>
public class TestRun : IDisposable
{
    private static TestRun? _latest;

    /// <summary>What the next frames are handed. The wheel and typed text last for one frame.</summary>
    public FrameInput input;

    private readonly List<(LogLevel Level, string Text)> _log = [];
    private readonly List<string> _errors = [];

    public TestRun(RuntimeOptions? options = null)
    {
        // A test that failed while setting up has had no chance to end its run.
        _latest?.End();
        _latest = this;
        Log.Written += Record;
        Runtime = new(options ?? new());
        input = new(Runtime.Options.ScreenSize);
    }

    public Runtime Runtime { get; }

    public float FrameSeconds { get; set; } = 1f / 60f;

    public IReadOnlyList<(LogLevel Level, string Text)> Logged => _log;

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.Advance(FrameSeconds, input);
            input = input with { Wheel = default, TypedText = null };
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds - 0.001f));

    /// <summary>Plays until the condition holds; false if it has not within the time.</summary>
    public bool TryUntil(Func<bool> condition, float withinSeconds)
    {
        for (var elapsed = 0f; !condition(); elapsed += FrameSeconds)
        {
            if (elapsed > withinSeconds)
                return false;
            Frames();
        }

        return true;
    }

    public void Until(Func<bool> condition, float withinSeconds = 10f)
    {
        if (!TryUntil(condition, withinSeconds))
            throw new TimeoutException($"Still waiting after {withinSeconds} s.\n{string.Join('\n', _errors)}");
    }

    /// <summary>Presses and releases the pointer at a screen position.</summary>
    public void Tap(Vector2 position) => Drag(position, position, frames: 0);

    /// <summary>Presses at one screen position, moves evenly to another and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 4)
    {
        input = input with { PointerPosition = from, IsPointerDown = true };
        Frames();
        for (var i = 1; i <= frames; i++)
        {
            input.PointerPosition = Vector2.Lerp(from, to, (float)i / frames);
            Frames();
        }

        input.IsPointerDown = false;
        Frames();
    }

    public void Press(Keys keys)
    {
        input.KeysDown = keys;
        Frames();
        input.KeysDown = Keys.None;
        Frames();
    }

    /// <summary>Paints the present frame into a PNG file, at the size of the screen.</summary>
    public void SavePicture(string path) => SoftwarePainter.SavePng(Runtime.Draw(), path);

    /// <summary>Forgets the lines logged so far, though not that any of them were errors.</summary>
    public void ClearLog()
    {
        _log.Clear();
        _log.TrimExcess();
    }

    /// <summary>Claims the logged errors that contain a text; there must be at least one.</summary>
    public void ExpectError(string text)
    {
        if (_errors.RemoveAll(error => error.Contains(text)) == 0)
            throw new InvalidOperationException($"No error with \"{text}\" was logged.\n{string.Join('\n', _errors)}");
    }

    /// <summary>
    /// Takes the run through the steps that set it up. Should one throw, the test never holds the run to dispose it, so
    /// the run ends here, with its writes behind, before the test removes its data folder; the error goes on.
    /// </summary>
    protected void SetUp(Action steps)
    {
        try
        {
            steps();
        }
        catch
        {
            End();
            throw;
        }
    }

    public void Dispose()
    {
        End();
        GC.SuppressFinalize(this);
        var unexpected = string.Join('\n', _errors.Distinct().Take(5));
        _errors.Clear();
        if (unexpected.Length > 0)
            throw new InvalidOperationException($"Errors were logged:\n{unexpected}");
    }

    private void End()
    {
        Runtime?.Dispose();
        Log.Written -= Record;
    }

    private void Record(LogLevel level, string text)
    {
        lock (_log)
        {
            _log.Add((level, text));
            if (level == LogLevel.Error)
                _errors.Add(text);
        }
    }
}
