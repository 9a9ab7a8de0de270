using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tumblewick.Tests;

/// <summary>
/// An HTTP server on a free loopback port that gives every request the same answer, or none. It serves on a thread of its own,
/// so that tests that keep the thread pool busy meanwhile don't keep it from answering.
/// </summary>
internal sealed class LoopbackWebServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly Thread serving;

    public LoopbackWebServer()
    {
        listener.Start();
        serving = new Thread(Serve) { Name = "Loopback web server", IsBackground = true };
        serving.Start();
    }

    public string Address => $"http://{listener.LocalEndpoint}/settings.json";

    public int Status { get; set; } = 200;

    /// <summary>With null, a request is read and then left waiting for ever.</summary>
    public string? Body { get; set; }

    /// <summary>A binary answer, which takes the place of <see cref="Body"/>.</summary>
    public byte[]? Payload { get; set; }

    public int Requests { get; private set; }

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
        serving.Join();
        stop.Dispose();
    }

    private void Serve()
    {
        try
        {
            while (true)
            {
                using var client = listener.AcceptTcpClient();
                if (!Answer(client))
                {
                    return;
                }
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException && stop.IsCancellationRequested)
        {
            // Disposing stops the listener, which ends a wait for the next request.
        }
    }

    /// <summary>
    /// Reads a request and answers it, unless there is no answer to give. A client that hangs up goes unanswered, and disposing
    /// the server hangs up on the client.
    /// </summary>
    private bool Answer(TcpClient client)
    {
        using var hangUp = stop.Token.Register(client.Close);
        try
        {
            using var request = new StreamReader(client.GetStream());
            while (request.ReadLine() is { Length: > 0 })
            {
            }

            Requests++;
            if (Body is null && Payload is null)
            {
                stop.Token.WaitHandle.WaitOne();
                return false;
            }

            client.GetStream().Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {Status} Status\r\nConnection: close\r\n\r\n"));
            client.GetStream().Write(Payload ?? Encoding.UTF8.GetBytes(Body ?? ""));
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException)
        {
        }

        return !stop.IsCancellationRequested;
    }
}
