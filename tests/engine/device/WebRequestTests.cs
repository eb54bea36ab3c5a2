/*
 * Requests go to a small server on this machine, and their results must arrive through the frame
 * loop. The tests therefore run frames until IsDone before they read the status, text or error.
 */
namespace Whiskerline.Engine.Tests;

public sealed class WebRequestTests : IDisposable
{
    private readonly TestRun _run = new(new() { WaitsForWorkers = true });
    private readonly LoopbackServer _server = new();

    public void Dispose()
    {
        _server.Dispose();
        _run.Dispose();
    }

    [Fact]
    public void An_answer_arrives_only_on_the_frame_loop()
    {
        _server.Body = "miaow";
        using var request = WebRequest.Get(_server.Address);
        // Waits in real time without running a frame. The server has the request by then, yet
        // IsDone must stay false.
        SpinWait.SpinUntil(() => _server.Requests.Count > 0, TimeSpan.FromSeconds(30));
        Assert.False(request.IsDone);

        _run.Until(() => request.IsDone);
        Assert.Equal((200, "miaow", null), (request.StatusCode, request.Text, request.Error));
    }

    [Fact]
    public void An_error_status_is_an_error()
    {
        _server.Status = 404;
        using var request = WebRequest.Head(_server.Address);
        _run.Until(() => request.IsDone);
        Assert.Equal(["HEAD"], _server.Requests);
        Assert.Equal(404, request.StatusCode);
        Assert.Contains("404", request.Error);
    }

    /// <summary>
    /// The cases are an empty address, a scheme that is not HTTP, a port that refuses, and null,
    /// which stands for the test's own server. With no body set that server stays silent, so the
    /// 0.2-second timeout ends the request.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("file:///prefs.json")]
    [InlineData("http://127.0.0.1:1/")]
    [InlineData(null)]
    public void A_bad_address_a_refusal_or_silence_ends_in_an_error(string? address)
    {
        _server.Body = null;
        using var request = WebRequest.Get(address ?? _server.Address, timeout: 0.2f);
        _run.Until(() => request.IsDone);
        Assert.NotNull(request.Error);
        // Without an answer the status is 0 and the text empty, unlike the 404 above, which keeps
        // its status beside the error.
        Assert.Equal((0, ""), (request.StatusCode, request.Text));
    }
}
