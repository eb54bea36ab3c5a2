using System.Text;
using System.Threading.Channels;

namespace Whiskerline.Desktop;

/// <summary>
/// Takes the program's log while it lives: every line to a file in the data folder, and only warnings and errors to
/// the terminal. A desktop program keeps quiet on the terminal unless something is wrong.
/// </summary>
internal sealed class ProgramLog : IDisposable
{
    public const string FileName = "log.txt";

    /// <summary>Characters written at once, at the most, so that the file rolls over near its size.</summary>
    private const int LongestBatch = 16 * 1024;

    private readonly string? _path;

    // A write to disk can stall for milliseconds, so the frame only queues its lines; a worker writes them in order.
    private readonly Channel<string> _lines = Channel.CreateUnbounded<string>(new() { SingleReader = true });
    private readonly Task _writer;
    private bool _hasWarned;

    /// <summary>Without a data folder the file is left out.</summary>
    public ProgramLog(string? dataFolder)
    {
        _path = dataFolder is null ? null : Path.Combine(dataFolder, FileName);
        _writer = _path is null ? Task.CompletedTask : Task.Run(WriteAll);
        Log.Written += Take;
    }

    /// <summary>A line for the person at the terminal that needs no alarm, such as a missing sound card.</summary>
    public static void Tell(string text)
    {
        Log.Info(text);
        Console.Out.WriteLine(text);
    }

    /// <summary>Writes what is still queued, waiting as long as the end of a run waits for its writes.</summary>
    public void Dispose()
    {
        Log.Written -= Take;
        _lines.Writer.TryComplete();
        if (!_writer.Wait(BackgroundWrites.Patience))
            Console.Error.WriteLine($"The log's last lines were still being written to {_path} as the program ended.");
    }

    private void Take(LogLevel level, string text)
    {
        if (level != LogLevel.Info)
            Console.Error.WriteLine(text);
        if (_path is not null)
            _lines.Writer.TryWrite($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {text}\n");
    }

    private async Task WriteAll()
    {
        var batch = new StringBuilder();
        while (await _lines.Reader.WaitToReadAsync())
        {
            while (batch.Length < LongestBatch && _lines.Reader.TryRead(out var line))
                batch.Append(line);
            Append(batch.ToString());
            batch.Clear();
        }
    }

    private void Append(string lines)
    {
        try
        {
            RollingFile.Append(_path!, Encoding.UTF8.GetBytes(lines));
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            // Straight to the terminal: through the log, the warning would only fail again.
            if (!_hasWarned)
                Console.Error.WriteLine($"The log cannot be written to {_path}: {error.Message}");
            _hasWarned = true;
        }
    }
}
