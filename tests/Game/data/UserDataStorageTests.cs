/*
 * Checks how the player's record is stored, repaired, copied to the cloud and recovered. The
 * record is JSON in UTF-16, scrambled with a key and put in Base64 under the "UserData"
 * preference; the cloud copy is the same kind of JSON, unscrambled. A record is loaded when it is
 * first read in a run, so a test that plants stored text does so before touching Record. Player
 * supplies the runs: Restart quits normally, while Crash carries over only what was already
 * stored.
 */
using System.Text;
using Tumblewick.Data;
using XOR;

namespace Tumblewick.Tests.Game;

public sealed class UserDataStorageTests : IDisposable
{
    private readonly Player player = new();

    /// <summary>
    /// Asked for anew at each use, so after a restart it gives the record of the new run.
    /// </summary>
    private static UserData Record => UserData.Current;

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_scrambler_subtracts_the_key_length_and_then_flips_by_the_key()
    {
        // 7B - 3 = 78, ^ 41 = 39;  00 - 3 = FD, ^ 42 = BF;  02 - 3 = FF, ^ 43 = BC;  44 - 3 = 41, ^ 41 = 00.
        byte[] plain = [0x7B, 0x00, 0x02, 0x44];
        byte[] scrambled = [0x39, 0xBF, 0xBC, 0x00];

        // Decrypt is the direction that scrambles, and Encrypt undoes it. The fourth byte starts
        // again at the key's first letter.
        Assert.Equal(scrambled, XOREncryption.Decrypt(plain, [.. "ABC"u8]));
        Assert.Equal(plain, XOREncryption.Encrypt(scrambled, [.. "ABC"u8]));
    }

    [Fact]
    public void A_record_stored_under_the_default_key_loads_and_is_repaired()
    {
        // {"Items":{"Bomb":7}}. Its first bytes: 7B - 15 = 66, ^ 'M' = 2B;  00 - 15 = EB, ^ 'o' = 84;  22 - 15 = 0D, ^ 'r' = 7F.
        Preferences.SetString("UserData", "K4R/iUaEMIB9nzGPN45+xkSfEoJupkKZOJk3hCbGeYJBgkeYRYocnw==");

        Assert.Equal(7, Record.GetItem(eItemType.Bomb));
        // The stored text holds nothing but items, so these three values were filled in on
        // loading.
        Assert.Equal(
            ("headless", "2026-03-02 12:00:00", "2026-03-01 00:00:00"),
            (Record.ID, Record.HomeFreeNextTime, Record.AttendanceLastDay));

        Record.SaveUserData();
        // The saved text starts with the same three bytes, so it was scrambled under the same key.
        Assert.Equal([0x2B, 0x84, 0x7F], Convert.FromBase64String(Preferences.GetString("UserData"))[..3]);
    }

    [Fact]
    public void The_cloud_copy_is_the_JSON_text_in_UTF16_without_a_mark()
    {
        Record.Star[12] = 3;
        Record.unlock = eItemType.Cross;
        // The order of the properties counts, as the bytes are compared whole. Following each
        // letter with a zero byte gives UTF-16 only because the text is plain ASCII.
        var expected = """
            {"ID":"headless","Newcomer":1,"Age":0,"SpinWheelAdCount":0,"SpinWheelLastDate":"2026-03-02 00:00:00",
            "Items":{"NONE":0,"PayCash":0,"FreeCash":0,"GoldCoin":0,"CardTicket":0,"Hammer":1,"Bomb":1,"Cross":1,"Glove":1,
            "Pre_rainbow":1,"Pre_set":1,"Pre_moveplus":1,"AdsFree":0,"HotTimeBooster":0,"Star":0,"WheelTicket":0,"AdsVideoFree":0},
            "CurrentStage":1,"Star":{"12":3},"unlock":7,"InterstitialNextTime":"2026-03-02 12:00:00",
            "HomeFreeNextTime":"2026-03-02 12:00:00","InterstitialView":{},"IsReview":false,"PiggyBank":0,"Stage":{},
            "StageFailCount":null,"Score":{},"StarGiftCount":0,"AttendanceDay":0,"AttendanceLastDay":null,"AttendanceFreeLastDay":null,
            "AdFreeHomeVideoCount":0,"AdFreeVideoTime":null,
            "IsBuyPiggyBank":false,"IsGetStarGift":false,"IsAdsFreeLight":false,"IsAdsFreeVideo":false}
            """.ReplaceLineEndings("").SelectMany(letter => new[] { (byte)letter, (byte)0 }).ToArray();

        Assert.Equal(expected, Record.GetBytes());
        Assert.Equal(expected, UserData.FromBytes(expected)!.GetBytes());
        // Neither changing the record nor taking its bytes stores anything.
        Assert.False(Preferences.HasKey("UserData"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("[1]")]
    [InlineData("""{"Items":null}""")]
    [InlineData("""{"Items":{"Bomb":"many"}}""")]
    public void A_cloud_copy_that_is_no_record_changes_nothing(string json)
    {
        Record.SetItem(eItemType.Bomb, 9);

        Assert.False(UserData.TryRestore(Encoding.Unicode.GetBytes(json)));

        // The restart shows that the refused copy reached neither the record in memory nor the
        // stored one.
        player.Restart();
        Assert.Equal(9, Record.GetItem(eItemType.Bomb));
    }

    [Fact]
    public void A_cloud_copy_is_repaired_before_it_replaces_the_record()
    {
        // The null Score and the missing stage are filled in, the date is rewritten in the
        // record's own format, the unknown Later does no harm, and the AdsFree item turns on
        // IsAdsFreeLight.
        var copy = """{"Items":{"Bomb":4,"AdsFree":1},"Score":null,"HomeFreeNextTime":"2/3/2569 12:00:00","Later":1}""";

        Assert.True(UserData.TryRestore(Encoding.Unicode.GetBytes(copy)));
        Assert.Equal(("2026-03-02 12:00:00", 1), (Record.HomeFreeNextTime, Record.GetCurrentStage()));

        // A crash saves nothing on the way out, so the restored record must have been stored at
        // once.
        player.Crash();
        Assert.Equal((4, true), (Record.GetItem(eItemType.Bomb), Record.IsAdsFreeLight));
    }

    [Fact]
    public void Unreadable_records_are_each_kept_aside_and_reported()
    {
        // The second text is valid Base64 but holds no record. Each is kept under the next free
        // number, and the player goes on with a new record, which has one Hammer.
        foreach (var text in (string[])["not Base64", "AAAA"])
        {
            Preferences.SetString("UserData", text);
            Assert.Equal(1, Record.GetItem(eItemType.Hammer));
            Assert.Contains(player.Host.Log.Entries, entry => entry.Level == LogLevel.Error);
            player.Restart();
        }

        Assert.Equal(
            ("not Base64", "AAAA"),
            (Preferences.GetString("UserData.unreadable-1"), Preferences.GetString("UserData.unreadable-2")));
    }

    [Fact]
    public void Quitting_stores_the_changes_that_were_waiting_for_a_save()
    {
        Record.StageFail(2);

        // Restart disposes the host, and that is what stores the failure counted above.
        player.Restart();

        Assert.Equal(1, Record.GetStageFailCount(2));
    }
}
