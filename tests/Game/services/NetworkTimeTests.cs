/*
 * Tests how network time is obtained, from parsing server entries to running tasks at a given
 * time. Most tests play the server with a UDP socket on the loopback address: they add a time
 * component that asks the configured servers, answer its request by hand, and wait until the time
 * is known. One test uses a real chronyd instead. World time, which the tests advance at will, is
 * distinct from the real time that sockets need.
 */
using System.Net;
using System.Net.Sockets;
using Tumblewick.Data;
using Tumblewick.Services;

namespace Tumblewick.Tests;

public sealed class NetworkTimeTests : IDisposable
{
    // 2208988800 s after 1900, and half a second.
    private static readonly byte[] HalfPast1970 = [.. new byte[40], 0x83, 0xAA, 0x7E, 0x80, 0x80, 0, 0, 0];

    private readonly ServiceWorld world = new();

    public void Dispose() => world.Dispose();

    [LinuxFact]
    public void A_real_time_server_sets_the_clock_whatever_the_device_says()
    {
        using var folder = new TempFolder();
        var port = FreePort();
        // The options let the daemon run without root rights, in the foreground and without
        // touching the system clock. The local stratum makes it serve its own time although it has
        // no upstream server.
        using var chrony = new ChildProcess("/usr/sbin/chronyd",
        [
            "-x", "-d", "-U", "-u", Environment.UserName, $"port {port}", "bindaddress 127.0.0.1", "allow 127.0.0.1", "local stratum 8",
            "cmdport 0", "bindcmdaddress /", $"pidfile {folder["pid"]}",
        ]);
        // The daemon needs a moment to open its port, so it is queried until it gives a time.
        chrony.WaitUntil(() => TrueTime.GetNetworkTime($"127.0.0.1:{port}") is not null, "the time server");
        world.Log.Clear();

        var before = DateTime.UtcNow;
        Start($"127.0.0.1:{port}");
        world.WaitFor(() => TrueTime.IsKnown);

        Assert.InRange(TrueTime.Now, before.AddSeconds(-1), DateTime.UtcNow.AddSeconds(1));
    }

    [Theory]
    [InlineData("127.0.0.1")]
    [InlineData("::1")]
    public void A_reply_is_read_over_either_kind_of_address(string address)
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Parse(address), 0));
        Start(server.Client.LocalEndPoint!.ToString()!);

        var request = Answer(server, HalfPast1970);
        world.WaitFor(() => TrueTime.IsKnown);

        Assert.Equal([0x1B, .. new byte[47]], request);
        // The expected time is the half second in the reply plus one world step, to within a
        // millisecond.
        Assert.Equal(DateTime.UnixEpoch.AddSeconds(0.5 + Time.Step), TrueTime.Now, TimeSpan.FromMilliseconds(1));
    }

    [Fact]
    public void Short_and_zero_replies_are_warned_of_and_the_servers_are_asked_again_after_20_seconds()
    {
        using UdpClient first = Listen(), second = Listen();
        Start($"{first.Client.LocalEndPoint}", $"{second.Client.LocalEndPoint}");

        // One reply is cut to 44 bytes and the other has the full 48 but holds zeros, so two
        // different warnings are expected.
        Answer(first, HalfPast1970[..44]);
        Answer(second, new byte[48]);
        world.WaitFor(() => world.Warnings.Count(warning => warning.StartsWith("A time server gives no time", StringComparison.Ordinal)) == 2);
        Assert.Contains(world.Warnings, warning => warning.Contains("44 of 48 bytes", StringComparison.Ordinal));
        Assert.Contains(world.Warnings, warning => warning.Contains("holds no time", StringComparison.Ordinal));
        Assert.Throws<InvalidOperationException>(() => TrueTime.Now);

        world.Run(19.9);
        // No new request may have arrived at 19.9 seconds. The poll waits in real time, since a
        // packet could still be under way, and the next 0.2 seconds cross the limit of 20.
        Assert.False(first.Client.Poll(TimeSpan.FromMilliseconds(100), SelectMode.SelectRead));
        world.Run(0.2);
        Answer(first, HalfPast1970);
        world.WaitFor(() => TrueTime.IsKnown);
    }

    /// <summary>
    /// A bare IPv6 address is full of colons and must not lose its end to a port, so a port there
    /// needs the brackets.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1", 123)]
    [InlineData("::1", 123)]
    [InlineData("[::1]:4123", 4123)]
    [InlineData("localhost", 123)]
    [InlineData("localhost:4123", 4123)]
    public void The_port_is_123_unless_an_entry_names_one(string entry, int port)
    {
        Assert.True(SntpClient.IsWellFormed(entry));
        Assert.Equal(port, SntpClient.Resolve(entry).Port);
    }

    [Fact]
    public void Without_servers_the_system_clock_answers_once_and_only_passing_time_moves_it()
    {
        var start = Clock.UtcNow;
        Start();

        // The three-day jump of the system clock must not show. What counts is the 10 seconds run
        // at time scale 0 and the 50 passed while paused, 60 in all.
        world.Clock.UtcNow += TimeSpan.FromDays(3);
        Time.Scale = 0;
        world.Run(10);
        world.World.SetPaused(true);
        world.Clock.Advance(TimeSpan.FromSeconds(50));
        world.World.SetPaused(false);

        Assert.Equal(start.AddSeconds(60), TrueTime.Now, TimeSpan.FromSeconds(0.1));
    }

    [Fact]
    public void Tasks_wait_for_the_time_and_a_later_one_replaces_its_namesake()
    {
        Alarm replaced = new("life"), kept = new("life"), dropped = new("spin");
        // The tasks are scheduled before any time component exists and must be kept until the time
        // is known.
        TrueTime.Schedule(replaced);
        TrueTime.Schedule(kept);
        TrueTime.Schedule(dropped);

        Start();
        TrueTime.Unschedule(dropped);
        // A task is due 5 seconds after its start: nothing rings at 4.9, and at 5.9 just the later
        // of the two that share an id.
        world.Run(4.9);
        Assert.Equal(0, kept.Rings);
        world.Run(1);

        Assert.Equal((0, 1, 0), (replaced.Rings, kept.Rings, dropped.Rings));
    }

    private static void Start(params string[] servers)
    {
        // The servers have to be in the settings before the component is added and begins to ask
        // them.
        ServiceSettings.Current.TimeServers.AddRange(servers);
        new SceneObject("Core").Add(new TrueTime());
    }

    private static UdpClient Listen() => new(new IPEndPoint(IPAddress.Loopback, 0));

    private static int FreePort()
    {
        // Binding to port 0 lets the system choose a free port, which is released again on return
        // so that the daemon can bind it.
        using var probe = Listen();
        return ((IPEndPoint)probe.Client.LocalEndPoint!).Port;
    }

    /// <summary>Waits for a request, answers it, and returns it.</summary>
    private static byte[] Answer(UdpClient server, byte[] reply)
    {
        IPEndPoint? client = null;
        // With the timeout a request that does not come makes Receive throw instead of blocking
        // the test for good.
        server.Client.ReceiveTimeout = (int)ChildProcess.Patience.TotalMilliseconds;
        var request = server.Receive(ref client);
        server.Send(reply, client);
        return request;
    }

    private sealed class Alarm : ScheduledTask
    {
        public Alarm(string id) => uniqueID = id;

        public int Rings { get; private set; }

        /// <summary>
        /// Clearing nextCall in the callback keeps the alarm from being due again after its first
        /// ring.
        /// </summary>
        public override NextCall OnStart(DateTime time) => new(() => (Rings, nextCall) = (Rings + 1, null), time.AddSeconds(5));
    }
}
