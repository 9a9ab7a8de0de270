namespace Tumblewick.Services;

/// <summary>A small answer fetched from an http(s) address, on the calling thread. Loopback is asked directly, never through a proxy.</summary>
internal static class Download
{
    /// <summary>The most that an answer may hold: anything the services ask for is far smaller.</summary>
    public const int MaxBytes = 1 << 20;

    /// <summary>The answer's body. A failed status, a longer answer, or no answer within <paramref name="timeout"/> throws.</summary>
    public static byte[] Bytes(Uri address, TimeSpan timeout)
    {
        using var handler = new SocketsHttpHandler { UseProxy = !address.IsLoopback };
        using var client = new HttpClient(handler) { Timeout = timeout, MaxResponseContentBufferSize = MaxBytes };
        using var response = client.Send(new HttpRequestMessage(HttpMethod.Get, address)).EnsureSuccessStatusCode();
        using var body = new MemoryStream();
        response.Content.ReadAsStream().CopyTo(body);
        return body.ToArray();
    }

    /// <summary>The answer's body as text, UTF-8 unless it begins with another encoding's byte order mark.</summary>
    public static string Text(Uri address, TimeSpan timeout)
    {
        using var reader = new StreamReader(new MemoryStream(Bytes(address, timeout)), System.Text.Encoding.UTF8);
        return reader.ReadToEnd();
    }
}
