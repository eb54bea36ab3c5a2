namespace Whiskerline.Engine;

/// <summary>A run's preferences: held in memory and, given a data folder, written behind to its prefs.json.</summary>
internal sealed class PreferenceStore
{
    public const string FileName = "prefs.json";

    /// <summary>Seconds from the first unsaved change to its write; later changes ride along.</summary>
    private const float SaveDelay = 0.4f;

    private readonly PreferenceFile? _file;
    private readonly Dictionary<string, PreferenceValue> _values;

    private bool _hasChanged;
    private float _secondsUnsaved;
    private Task<Exception?>? _write;
    private bool _lastWriteFailed;
    private bool _hasReportedFailure;

    public PreferenceStore(string? folder)
    {
        _file = folder is null ? null : new PreferenceFile(Path.Combine(folder, FileName));
        _values = _file?.Load() ?? [];
    }

    public PreferenceValue? Find(string key) => _values.TryGetValue(key, out var value) ? value : null;

    public void Set(string key, PreferenceValue value)
    {
        _hasChanged |= Find(key) != value;
        _values[key] = value;
    }

    public void Delete(string key) => _hasChanged |= _values.Remove(key);

    public void DeleteAll()
    {
        _hasChanged |= _values.Count > 0;
        _values.Clear();
    }

    /// <summary>Runs between frames, so that a file never holds half of one frame's changes.</summary>
    public void Advance(float realSeconds)
    {
        if (_write is { IsCompleted: true })
            FinishWrite();

        if (_file is null || !_hasChanged)
            return;

        _secondsUnsaved += realSeconds;
        if (_secondsUnsaved >= SaveDelay && _write is null)
            WriteBehind(_file);
    }

    /// <summary>Returns when everything is on disk, or has failed to get there.</summary>
    public void Save()
    {
        FinishWrite();
        if (_file is not null && (_hasChanged || _lastWriteFailed))
            NoteOutcome(TryWrite(_file, TakeSnapshot()));
    }

    private void WriteBehind(PreferenceFile file)
    {
        var snapshot = TakeSnapshot();
        _write = Task.Run(() => TryWrite(file, snapshot));
    }

    private KeyValuePair<string, PreferenceValue>[] TakeSnapshot()
    {
        _hasChanged = false;
        _secondsUnsaved = 0;
        return [.. _values];
    }

    private void FinishWrite()
    {
        if (_write is not { } write)
            return;

        _write = null;
        NoteOutcome(write.Result);
    }

    private void NoteOutcome(Exception? failure)
    {
        _lastWriteFailed = failure is not null;
        if (failure is null || _hasReportedFailure)
            return;

        _hasReportedFailure = true;
        Log.Error($"Progress cannot be saved to {_file!.Path}: {failure.Message}");
    }

    private static Exception? TryWrite(PreferenceFile file, KeyValuePair<string, PreferenceValue>[] snapshot)
    {
        try
        {
            file.Write(snapshot);
            return null;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return error;
        }
    }
}
