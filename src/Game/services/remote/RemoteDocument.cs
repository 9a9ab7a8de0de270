using System.Text.Json;

namespace Tumblewick.Services;

/// <summary>Reads the document of remote settings in the background: a JSON object with one member per key.</summary>
internal static class RemoteDocument
{
    public static bool IsWebAddress(string source) => WebAddressOf(source) is not null;

    /// <summary>Each key's value as JSON text. The task ends within the time-out, well or not, and never touches the world.</summary>
    public static Task<Dictionary<string, string>> ReadAsync(string source, TimeSpan timeout)
    {
        var address = WebAddressOf(source);
        var path = DataFiles.PathOf(source) ?? source;
        return ServiceReplies.InBackground(() => Parse(address is null ? File.ReadAllText(path) : Download.Text(address, timeout)))
            .WaitAsync(timeout);
    }

    private static Uri? WebAddressOf(string source) =>
        Uri.TryCreate(source, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    private static Dictionary<string, string> Parse(string json)
    {
        var members = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? throw new JsonException("It holds no object.");

        // This gives an object's JSON and a string's contents, so a record may be written either way.
        return members.ToDictionary(member => member.Key, member => member.Value.ToString());
    }
}
