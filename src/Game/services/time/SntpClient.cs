using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Tumblewick.Services;

/// <summary>One exchange of the simple network time protocol. It blocks and needs no world, so any thread may run it.</summary>
internal static class SntpClient
{
    private const int StandardPort = 123;
    private const int PacketBytes = 48;
    private const int TransmitTimestampOffset = 40;
    private const int TimeoutMilliseconds = 3000;

    // No leap warning, version 3, client mode.
    private const byte RequestHeader = 0x1B;

    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Asks "host", "host:port" or "[IPv6 address]:port" for the time, and throws if it gives none.</summary>
    public static DateTime Ask(string server)
    {
        var endPoint = Resolve(server);
        using var socket = new Socket(endPoint.AddressFamily, SocketType.Dgram, ProtocolType.Udp) { ReceiveTimeout = TimeoutMilliseconds };
        socket.Connect(endPoint);

        var packet = new byte[PacketBytes];
        packet[0] = RequestHeader;
        socket.Send(packet);
        return ReadTime(packet.AsSpan(0, socket.Receive(packet)));
    }

    /// <summary>Whether an entry has one of the forms that <see cref="Ask"/> takes. Whether its host exists is not asked.</summary>
    public static bool IsWellFormed(string server) => IPEndPoint.TryParse(server, out _) || NameAndPort(server) is not null;

    public static IPEndPoint Resolve(string server)
    {
        if (IPEndPoint.TryParse(server, out var literal))
        {
            return literal.Port == 0 ? new IPEndPoint(literal.Address, StandardPort) : literal;
        }

        var (host, port) = NameAndPort(server) ?? throw new FormatException($"'{server}' is not host, host:port or [address]:port.");
        return new IPEndPoint(Dns.GetHostAddresses(host).First(), port);
    }

    private static (string Host, int Port)? NameAndPort(string server) => server.Split(':') switch
    {
        [var host] when IsHostName(host) => (host, StandardPort),
        [var host, var port] when IsHostName(host) && ushort.TryParse(port, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            && number > 0 => (host, number),
        _ => null,
    };

    private static bool IsHostName(string host) => host.Length > 0 && !host.Any(letter => char.IsWhiteSpace(letter) || letter is '/' or '[' or ']');

    /// <summary>The transmit time of a reply.</summary>
    /// <exception cref="InvalidDataException">The reply is too short or holds no time.</exception>
    internal static DateTime ReadTime(ReadOnlySpan<byte> reply)
    {
        if (reply.Length < PacketBytes)
        {
            throw new InvalidDataException($"The time server's reply has {reply.Length} of {PacketBytes} bytes.");
        }

        ulong seconds = BinaryPrimitives.ReadUInt32BigEndian(reply[TransmitTimestampOffset..]);
        ulong fraction = BinaryPrimitives.ReadUInt32BigEndian(reply[(TransmitTimestampOffset + sizeof(uint))..]);
        if (seconds == 0)
        {
            throw new InvalidDataException("The time server's reply holds no time.");
        }

        return Epoch.AddMilliseconds((seconds * 1000) + ((fraction * 1000) >> 32));
    }
}
