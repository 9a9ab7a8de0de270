using System.Buffers.Binary;
using System.Net.Sockets;

namespace Tumblewick.Services;

public sealed partial class TrueTime
{
    private const string NoServerAnswers = "All NTP servers are not avaliable";

    private static string[] ntpServers => [.. ServiceSettings.Current.TimeServers];

    /// <summary>Asks one server and blocks for its answer. An error is logged and gives null.</summary>
    public static DateTime? GetNetworkTime(string server) => GetNetworkTime(server, Report);

    /// <summary>Asks the servers in order, in the background, for the first answer. With none, the system clock answers.</summary>
    public static Task<DateTime> GetTime()
    {
        var servers = ntpServers;
        if (servers.Length == 0)
        {
            return Task.FromResult(Clock.UtcNow);
        }

        // The log belongs to the world, so errors wait in a queue for the world's own thread.
        var errors = Shared.serverErrors;
        return ServiceReplies.InBackground(() => servers.Select(server => GetNetworkTime(server, errors.Enqueue)).FirstOrDefault(time => time.HasValue)
            ?? throw new IOException(NoServerAnswers));
    }

    /// <summary>The low 32 bits with their bytes in reverse order.</summary>
    public static uint SwapEndianness(ulong value) => BinaryPrimitives.ReverseEndianness((uint)value);

    private static DateTime? GetNetworkTime(string server, Action<Exception> onError)
    {
        try
        {
            return SntpClient.Ask(server);
        }
        catch (Exception error)
        {
            onError(error);
            return null;
        }
    }

    private static void LogServerErrors()
    {
        while (Shared.serverErrors.TryDequeue(out var error))
        {
            Report(error);
        }
    }

    /// <summary>
    /// A server that is down, unknown or answers nonsense is the network's doing and an ordinary warning: an offline player is
    /// asked again every few seconds, and that must not read as a crash. Anything else is a fault of the program.
    /// </summary>
    private static void Report(Exception error)
    {
        if (error is SocketException or InvalidDataException)
        {
            Log.Warning($"A time server gives no time: {error.Message}");
        }
        else
        {
            Log.Exception(error);
        }
    }
}
