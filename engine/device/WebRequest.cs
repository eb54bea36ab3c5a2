namespace Whiskerline.Engine;

/// <summary>
/// An HTTP request under way. It finishes on the frame loop, never in the frame that sent it, and a routine can
/// yield it. Whatever goes wrong, a bad address included, ends up in <see cref="Error"/>.
/// </summary>
public sealed class WebRequest : IPending, IDisposable
{
    public const float DefaultTimeout = 10;

    private const int LargestAnswer = 1 << 20;

    private static readonly HttpClient Client = new()
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LargestAnswer,
    };

    private readonly CancellationTokenSource _abort = new();

    private WebRequest(HttpMethod method, string address, float timeout)
    {
        var exchange = Task.Run(() => Exchange(method, address, timeout));
        Runtime.Current.Context.Track(exchange);
        Completion = Finish(exchange);
    }

    /// <summary>Completes on the main thread, and never fails.</summary>
    public Task Completion { get; }

    public bool IsDone { get; private set; }

    /// <summary>The server's status code; 0 without an answer.</summary>
    public int StatusCode { get; private set; }

    /// <summary>The body of the answer; empty without one.</summary>
    public string Text { get; private set; } = "";

    /// <summary>Null unless the request failed or the server answered with an error status.</summary>
    public string? Error { get; private set; }

    /// <param name="timeout">Seconds of real time for the whole answer; 0 for no limit.</param>
    public static WebRequest Get(string address, float timeout = DefaultTimeout) =>
        new(HttpMethod.Get, address, timeout);

    /// <inheritdoc cref="Get"/>
    public static WebRequest Head(string address, float timeout = DefaultTimeout) =>
        new(HttpMethod.Head, address, timeout);

    /// <summary>Reads an absolute http or https address; null for anything else.</summary>
    public static Uri? ParseAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    /// <summary>Gives up on an answer that has not come yet.</summary>
    public void Dispose() => _abort.Cancel();

    private async Task Finish(Task<Answer> exchange)
    {
        await FrameTask.WaitUntil(() => exchange.IsCompleted);
        (StatusCode, Text, Error) = exchange.Result;
        IsDone = true;
    }

    private async Task<Answer> Exchange(HttpMethod method, string address, float timeout)
    {
        if (ParseAddress(address) is not { } uri)
            return Answer.None("The address is not an http or https address.");

        try
        {
            if (timeout > 0)
                _abort.CancelAfter(TimeSpan.FromSeconds(timeout));

            using var request = new HttpRequestMessage(method, uri);
            using var response = await Client.SendAsync(request, _abort.Token);
            var status = (int)response.StatusCode;
            var error = response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}";
            return new(status, await response.Content.ReadAsStringAsync(_abort.Token), error);
        }
        catch (OperationCanceledException)
        {
            return Answer.None("No answer came in time.");
        }
        catch (Exception exception)
        {
            return Answer.None(exception.Message);
        }
    }

    private readonly record struct Answer(int StatusCode, string Text, string? Error)
    {
        public static Answer None(string error) => new(0, "", error);
    }
}
