namespace Whiskerline.Desktop;

/// <summary>
/// Keeps a data folder to one copy of the game at a time: two would each save what they hold over the other's
/// progress. The lock is the system's, on a file in the folder, so it goes with the process however that ends.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    public const string FileName = "running.lock";

    /// <summary>What the system says of a file that another process has locked: on Linux, macOS and Windows.</summary>
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream? _file;

    private DataFolderLock(FileStream? file) => _file = file;

    /// <summary>
    /// The folder's lock, or null when another copy holds it. A folder that cannot be locked for any other reason is
    /// logged and used all the same: saving then fails and says so, which is better than no game.
    /// </summary>
    public static DataFolderLock? TryTake(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException error) when (HeldElsewhere.Contains(error.HResult))
        {
            return null;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning($"{path} cannot be locked, so a second copy of the game would not be stopped: {error.Message}");
            return new(null);
        }
    }

    public void Dispose() => _file?.Dispose();
}
