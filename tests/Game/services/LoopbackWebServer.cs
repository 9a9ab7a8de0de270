using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tumblewick.Tests;

/// <summary>An HTTP server on a free loopback port that gives every request the same answer, or none.</summary>
internal sealed class LoopbackWebServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly Task serving;

    public LoopbackWebServer()
    {
        listener.Start();
        serving = Task.Run(Serve);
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
        Task.WaitAny(serving);
        listener.Dispose();
        stop.Dispose();
    }

    private async Task Serve()
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync(stop.Token);
            using var request = new StreamReader(client.GetStream());
            while (await request.ReadLineAsync(stop.Token) is { Length: > 0 })
            {
            }

            Requests++;
            await Task.Delay(Body is null && Payload is null ? Timeout.Infinite : 0, stop.Token);
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {Status} Status\r\nConnection: close\r\n\r\n"));
            await client.GetStream().WriteAsync(Payload ?? Encoding.UTF8.GetBytes(Body ?? ""));
        }
    }
}
