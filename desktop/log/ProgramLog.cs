using System.Text;

namespace Whiskerline.Desktop;

/// <summary>
/// Takes the program's log while it lives: every line to a file in the data folder, and only warnings and errors to
/// the terminal. A desktop program keeps quiet on the terminal unless something is wrong.
/// </summary>
internal sealed class ProgramLog : IDisposable
{
    public const string FileName = "log.txt";

    private readonly Lock _writing = new();
    private readonly string? _path;
    private bool _hasWarned;

    /// <summary>Without a data folder the file is left out.</summary>
    public ProgramLog(string? dataFolder)
    {
        _path = dataFolder is null ? null : Path.Combine(dataFolder, FileName);
        Log.Written += Take;
    }

    /// <summary>A line for the person at the terminal that needs no alarm, such as a missing sound card.</summary>
    public static void Tell(string text)
    {
        Log.Info(text);
        Console.Out.WriteLine(text);
    }

    public void Dispose() => Log.Written -= Take;

    private void Take(LogLevel level, string text)
    {
        if (level != LogLevel.Info)
            Console.Error.WriteLine(text);
        if (_path is not null)
            Append($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {text}\n");
    }

    private void Append(string line)
    {
        // Lines come from any thread, and the file may roll over between two of them.
        lock (_writing)
        {
            try
            {
                RollingFile.Append(_path!, Encoding.UTF8.GetBytes(line));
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
}
