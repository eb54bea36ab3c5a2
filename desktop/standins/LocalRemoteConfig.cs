/*
 * Serves text values by key from three dictionaries: the defaults, the fetched values and the
 * active ones. FetchAsync fills the fetched set from the address or the file, and GetText looks in
 * the active set before the defaults. What was fetched stays out of sight until Activate makes it
 * the active set.
 */
using System.Globalization;
using System.Text.Json;
using Whiskerline.Game;

namespace Whiskerline.Desktop;

/// <summary>Takes the remote values, one flat JSON object, from a configured address or else a local file.</summary>
internal sealed class LocalRemoteConfig(string? path, string address) : IRemoteConfigSdk
{
    public const string FileName = "remote-config.json";

    /// <summary>Bytes; eight values take a few hundred.</summary>
    public const int SizeLimit = 64 << 10;

    private const string NoValues = "{}";

    private Dictionary<string, string> _defaults = [];
    private Dictionary<string, string> _fetched = [];
    private Dictionary<string, string> _active = [];

    public FetchStatus LastFetchStatus { get; private set; }

    public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    /// <summary>
    /// The invariant culture keeps a number's text, such as its minus sign, the same on every
    /// machine.
    /// </summary>
    public void SetDefaults(IReadOnlyDictionary<string, int> defaults) =>
        _defaults = defaults.ToDictionary(each => each.Key, each => each.Value.ToString(CultureInfo.InvariantCulture));

    public async Task FetchAsync(TimeSpan cacheAge)
    {
        LastFetchStatus = FetchStatus.Pending;
        try
        {
            using var values = JsonDocument.Parse(address.Length > 0 ? await Download() : ReadFile());
            // A new dictionary, not a cleared one: after Activate, _active is the same object as
            // the old _fetched, and clearing it would take away values in use.
            _fetched = [];
            // A repeated name keeps its last value. Each value is kept as text, so 5 becomes "5"
            // and true becomes "True".
            foreach (var value in values.RootElement.EnumerateObject())
                _fetched[value.Name] = value.Value.ToString();
            LastFetchStatus = FetchStatus.Success;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or HttpRequestException
            or InvalidDataException || AtomicFile.IsFileError(error))
        {
            LastFetchStatus = FetchStatus.Failure;
            var source = address.Length > 0 ? "the configured address" : path;
            Log.Warning($"No remote values from {source}: {error.Message}");
        }
    }

    public void Activate() => _active = _fetched;

    public string GetText(string key) => _active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key, "");

    /// <summary>
    /// A missing file, or no path at all, reads as an object without values, so the fetch still
    /// succeeds and the defaults apply. A null from ReadText means that the file is over the limit,
    /// which FetchAsync reports as a failure.
    /// </summary>
    private string ReadFile() =>
        !File.Exists(path) ? NoValues
        : BoundedFile.ReadText(path, SizeLimit)
            ?? throw new InvalidDataException(
                $"it is larger than {BoundedFile.SizeText(SizeLimit)}, far more than any remote values need.");

    private async Task<string> Download()
    {
        if (!Device.IsReachable)
            throw new HttpRequestException("The network is not reachable.");

        using var request = WebRequest.Get(address);
        await request.Completion;
        return request.Error is null ? request.Text : throw new HttpRequestException(request.Error);
    }
}
