namespace Whiskerline.Desktop;

/// <summary>Lets a stand-in carry on when its file cannot be written, with one warning in a run.</summary>
/// <param name="contents">What the file holds, for the warning.</param>
internal sealed class WriteGuard(string contents)
{
    private bool _hasWarned;

    public void Try(string path, Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            if (!_hasWarned)
                Log.Warning($"{contents} cannot be written to {path}: {error.Message}");
            _hasWarned = true;
        }
    }
}
