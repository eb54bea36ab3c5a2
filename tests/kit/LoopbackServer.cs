/*
 * Answers HTTP requests on a background thread, one connection at a time, with the Status and Body
 * that are set when the answer is written. The constructor starts listening before it reads the
 * port and starts the thread. Disposing the listener ends the accept loop, which then closes the
 * clients.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Whiskerline.TestKit;

/// <summary>A web server on this machine that gives every request the answer that the test has set.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which is known only after Start.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, port: 0);
    /// <summary>
    /// Keeps unanswered connections open until the loop ends.
    /// </summary>
    private readonly List<TcpClient> _clients = [];

    public LoopbackServer()
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}/";
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Address { get; }
    public int Status { get; set; } = 200;

    /// <summary>Null keeps the caller waiting for ever.</summary>
    public string? Body { get; set; } = "";

    /// <summary>The method of each request so far.</summary>
    public List<string> Requests { get; } = [];

    public void Dispose() => _listener.Dispose();

    private void Serve()
    {
        try
        {
            while (true)
                Answer(_listener.AcceptTcpClient());
        }
        catch (Exception exception) when (exception is SocketException or IOException or InvalidOperationException)
        {
            // Disposing the listener makes the blocked accept throw, which leads here.
            _clients.ForEach(client => client.Dispose());
        }
    }

    private void Answer(TcpClient client)
    {
        _clients.Add(client);
        var request = new StreamReader(client.GetStream());
        var line = request.ReadLine() ?? "";
        Requests.Add(line.Split(' ')[0]);
        // Reads up to the blank line that ends the headers, or to null if the caller hangs up.
        while (!string.IsNullOrEmpty(line))
            line = request.ReadLine();

        if (Body is not { } body)
            return;

        // No length is sent, so closing the connection marks the end of the body.
        client.GetStream().Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {Status} Set\r\nConnection: close\r\n\r\n{body}"));
        client.Dispose();
    }
}
