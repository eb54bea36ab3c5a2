namespace Whiskerline.Engine;

/// <summary>A run's preferences: held in memory and, given a data folder, written behind to its prefs.json.</summary>
internal sealed class PreferenceStore
{
    public const string FileName = "prefs.json";

    /// <summary>Seconds from the first unsaved change to its write; later changes ride along.</summary>
    private const float SaveDelay = 0.4f;

    private readonly PreferenceFile? _file;
    private readonly Dictionary<string, PreferenceValue> _values;

    // Keys whose values differ between the file and its spare copy, until the game reads or writes them: the spare
    // copy keeps its own value, so that a save before the first read cannot replace it with a damaged one.
    private readonly HashSet<string> _doubtful = [];

    private bool _hasChanged;
    private float _secondsUnsaved;
    private Task<Exception?>? _write;
    private bool _lastWriteFailed;
    private bool _hasReportedFailure;

    public PreferenceStore(string? folder)
    {
        _file = folder is null ? null : new PreferenceFile(Path.Combine(folder, FileName));
        _values = _file?.Load() ?? [];
        foreach (var (key, spare) in _file?.Spare ?? [])
        {
            if (_values.TryGetValue(key, out var value) && value != spare)
                _doubtful.Add(key);
        }
    }

    /// <summary>Whether a write behind is still under way.</summary>
    public bool IsWriting => _write is { IsCompleted: false };

    /// <summary>Reads a value with the type asked for.</summary>
    public delegate bool Reader<T>(PreferenceValue value, out T result);

    /// <summary>Reads a value with the type asked for, and what else the type needs, such as a range.</summary>
    public delegate bool Reader<TState, T>(PreferenceValue value, TState state, out T result);

    public PreferenceValue? Find(string key) => _values.TryGetValue(key, out var value) ? value : null;

    /// <summary>
    /// False when the key is missing. A value that does not read as the type is reported, and replaced by the spare
    /// copy's when that reads, or else removed; the damaged file is kept aside.
    /// </summary>
    /// <param name="type">Says what the value should have been, as in "is not a whole number".</param>
    public bool TryRead<T>(string key, Reader<T> read, string type, out T result) => TryRead(
        key,
        (Read: read, Type: type),
        static (PreferenceValue value, (Reader<T> Read, string Type) state, out T result) =>
            state.Read(value, out result),
        static state => state.Type,
        out result);

    /// <inheritdoc cref="TryRead{T}"/>
    /// <param name="type">Says, from the state, what the value should have been; asked only when it is not.</param>
    public bool TryRead<TState, T>(
        string key, TState state, Reader<TState, T> read, Func<TState, string> type, out T result)
    {
        result = default!;
        if (!_values.TryGetValue(key, out var value))
            return false;

        // Once read, the value is in doubt no more, and the spare copy can have it.
        _hasChanged |= _doubtful.Remove(key);
        if (read(value, state, out result))
            return true;

        var spare = default(PreferenceValue);
        var isSpareGood = _file is not null && _file.Spare.TryGetValue(key, out spare)
            && read(spare, state, out result);
        _file?.ReportDamagedValue(key, $"is not {type(state)}", isSpareGood);
        if (isSpareGood)
            _values[key] = spare;
        else
            _values.Remove(key);

        _hasChanged = true;
        return isSpareGood;
    }

    public void Set(string key, PreferenceValue value)
    {
        _hasChanged |= Find(key) != value | _doubtful.Remove(key);
        _values[key] = value;
    }

    public void Delete(string key) => _hasChanged |= _values.Remove(key) | _doubtful.Remove(key);

    public void DeleteAll()
    {
        _hasChanged |= _values.Count > 0;
        _values.Clear();
        _doubtful.Clear();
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
        {
            var (values, spare) = TakeSnapshot();
            NoteOutcome(TryWrite(_file, values, spare));
        }
    }

    private void WriteBehind(PreferenceFile file)
    {
        var (values, spare) = TakeSnapshot();
        _write = Task.Run(() => TryWrite(file, values, spare));
        Runtime.Current.Writes.Add(FileName, _write);
    }

    /// <summary>The values for the file, and for its spare copy; the same array unless some are in doubt.</summary>
    private (KeyValuePair<string, PreferenceValue>[] Values, KeyValuePair<string, PreferenceValue>[] Spare)
        TakeSnapshot()
    {
        _hasChanged = false;
        _secondsUnsaved = 0;
        KeyValuePair<string, PreferenceValue>[] values = [.. _values];
        if (_doubtful.Count == 0 || _file is null)
            return (values, values);

        var spare = new Dictionary<string, PreferenceValue>(_values);
        foreach (var key in _doubtful)
            spare[key] = _file.Spare[key];
        return (values, [.. spare]);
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

    private static Exception? TryWrite(
        PreferenceFile file,
        KeyValuePair<string, PreferenceValue>[] values,
        KeyValuePair<string, PreferenceValue>[] spare)
    {
        try
        {
            file.Write(values, spare);
            return null;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return error;
        }
    }
}
