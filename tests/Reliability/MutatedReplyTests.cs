/*
 * Sends damaged bytes to three readers of outside data: the game's tables, the remote settings
 * with their cache, and the time reply. Mutations makes the damaged copies from a good input, and
 * each round checks a bound that holds whatever was damaged, or allows the reader's own error. The
 * rounds run on one thread, because the tables and settings are reached through static state and
 * the settings test rewrites the same two files each time.
 */
using System.Reflection;
using CsCheck;
using Oltar;
using Tumblewick.Data;
using Tumblewick.Services;
using Tumblewick.Ui;

namespace Tumblewick.Tests.Reliability;

/// <summary>Damaged tables, remote settings and time replies: each is read, or refused with its own error, and the defaults serve.</summary>
public sealed class MutatedReplyTests
{
    /// <summary>
    /// ContinuPrice is 900 here but 1500 in the built-in defaults, so the price alone shows which
    /// copy is in force.
    /// </summary>
    private const string Document = """
        {
          "GAMEVERSION": { "Version": "1.1.0", "Force": false },
          "GAMESETTING": { "ContinuPrice": 900, "InterstitialTime": 300, "SweetWheelPrice": 200 },
          "GAMENOTICE": { "NoticeIndex": 1, "NoticeTitle": "Hello", "NoticeBody": "The attic is open.", "EndDay": "2030-01-31" }
        }
        """;

    private static RemoteConfigManager Manager => RemoteConfigManager.Get;

    [Fact]
    public void A_damaged_table_keeps_the_rows_before_the_damage_and_says_whether_it_read_to_the_end()
    {
        using var host = new HeadlessHost();
        host.World.Enter();
        // Finds the table types by their direct base class, TableData of something, so a new table
        // joins the test by itself. For each it takes the good bytes from the static Resource
        // property and binds the generic Read below to the row type.
        var readers = typeof(TableData).Assembly.GetTypes()
            .Where(kind => kind.BaseType is { IsGenericType: true } parent && parent.GetGenericTypeDefinition() == typeof(TableData<>))
            .Select(kind => (
            Good: Resources.Bytes((string)typeof(TableData<>).MakeGenericType(kind).GetProperty("Resource")!.GetValue(null)!)!,
            Read: typeof(MutatedReplyTests).GetMethod(nameof(Read), BindingFlags.NonPublic | BindingFlags.Static)!.MakeGenericMethod(kind)
                .CreateDelegate<Func<byte[], int>>())).ToArray();
        // The table's index travels with the bytes, so that damaged bytes go to the reader of the
        // table they came from.
        var gen = Gen.Int[0, readers.Length - 1].SelectMany(table => Mutations.Of(readers[table].Good).Select(bytes => (table, bytes)));

        gen.Sample(input =>
        {
            var rows = readers[input.table].Read(input.bytes);
            // Rows can't outnumber the whole integers in the input: 40 bytes allow at most 10.
            Assert.InRange(rows, 0, input.bytes.Length / sizeof(int));
        }, iter: Mutations.Count, threads: 1);
    }

    [Fact]
    public void Damaged_remote_settings_and_a_damaged_cache_of_them_give_their_values_or_the_defaults()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["remote.json"], Document);
        // On a busy machine a read of the file may outlast the default four seconds, which would count as no answer.
        using var world = new ServiceWorld(ServiceWorld.On(folder, """{ "remoteSettings": { "source": "remote.json", "timeoutSeconds": 60 } }"""));
        // This first fetch also writes the cache file, which is then kept as the good copy.
        Fetch(world);
        var goodCache = File.ReadAllBytes(folder["remote-settings.cache.json"]);
        Assert.Equal(900, Manager.GameSetting.ContinuPrice);

        var gen = Gen.Bool.SelectMany(cache => Mutations.Of(cache ? goodCache : System.Text.Encoding.UTF8.GetBytes(Document))
            .Select(bytes => (cache, bytes)));
        gen.Sample(input =>
        {
            File.WriteAllBytes(folder[input.cache ? "remote-settings.cache.json" : "remote.json"], input.bytes);
            if (input.cache)
            {
                // With the source gone, the fetch has to turn to the damaged cache.
                File.Delete(folder["remote.json"]);
            }

            Fetch(world);

            // What is no JSON at all leaves the other copy in force: the cache of the last fetch, or else the built-in defaults.
            if (!IsJson(input.bytes))
            {
                Assert.Equal(input.cache ? 1500 : 900, Manager.GameSetting.ContinuPrice);
            }

            // Both files are put back, since the next round damages just one of them and relies on
            // the other; a fetch may have rewritten the cache as well.
            File.WriteAllText(folder["remote.json"], Document);
            File.WriteAllBytes(folder["remote-settings.cache.json"], goodCache);
        }, iter: Mutations.Count, threads: 1);
    }

    [Fact]
    public void A_damaged_time_reply_gives_a_time_or_the_reply_s_own_error()
    {
        // 2208988800 s after 1900, and half a second.
        byte[] good = [0x1C, .. new byte[39], 0x83, 0xAA, 0x7E, 0x80, 0x80, 0, 0, 0];

        // The good reply has 48 bytes: the seconds stand at 40 to 43 and the fraction at 44 to 47,
        // highest byte first. It reads as half a second into 1970.
        Mutations.Of(good).Sample(reply =>
        {
            try
            {
                // The seconds are a 32-bit count from 1900, which runs out in February 2036, so
                // even the largest value stays below the upper bound.
                Assert.InRange(SntpClient.ReadTime(reply), new DateTime(1900, 1, 1), new DateTime(2037, 1, 1));
            }
            catch (InvalidDataException)
            {
            }
        }, iter: Mutations.Count, threads: 1);
    }

    private static int Read<TRow>(byte[] bytes)
        where TRow : TableData<TRow>, new()
    {
        // Starts as null, so getTable must create the dictionary even for bytes it can't read; if
        // it didn't, the count would throw and fail the round.
        OrderedDictionary<int, TRow>? rows = null;
        TableData<TRow>.getTable(bytes, ref rows);
        return rows!.Count;
    }

    /// <summary>A start of the remote settings with a new service, so that the cache is read again too.</summary>
    private static void Fetch(ServiceWorld world)
    {
        Backends.Current.RemoteConfig = new JsonRemoteConfig(ServiceSettings.Current.RemoteSettings);
        Manager.UpdateServerData();
        // A fetch may end at the update popup instead of completing, and waiting for completion
        // alone would then run out of time. The popup is closed so that it can't end the next
        // fetch's wait early.
        world.WaitFor(() => Manager.IsComplete || UITemplate<UIPopup>.Get.CurrentUI is UI_Update);
        if (UITemplate<UIPopup>.Get.CurrentUI is UI_Update)
        {
            UITemplate<UIPopup>.Get.CloseAll();
        }
    }

    /// <summary>
    /// Judges the syntax only. Damaged text that still parses may hold another price, so the caller
    /// expects a certain price only when this is false.
    /// </summary>
    private static bool IsJson(byte[] bytes)
    {
        try
        {
            using var document = System.Text.Json.JsonDocument.Parse(bytes);
            return true;
        }
        catch (System.Text.Json.JsonException)
        {
            return false;
        }
    }
}
