/*
 * Damages a player's progress in the three forms it is kept in: the encoded record in the
 * preferences, the cloud copy, and the preferences file on disk. The constructor puts some
 * progress into the current record and keeps its bytes as text, from which two of the tests make
 * their damaged copies. Every round first resets what the last one left, then loads, and checks
 * that the result can be saved and read again or that the old state stands.
 */
using System.Text;
using CsCheck;
using Tumblewick.Data;
using Tumblewick.Tests.Game;
using XOR;

namespace Tumblewick.Tests.Reliability;

/// <summary>Damaged saves: each is read, or kept aside while the game goes on with a new one, and never written over.</summary>
public sealed class MutatedSaveTests : IDisposable
{
    private const string Key = "UserData";

    private readonly Player player = new();
    private readonly string good;

    public MutatedSaveTests()
    {
        // Field initialisers run before this body, so the player exists by the time the current
        // record is read.
        var record = UserData.Current;
        record.Stage[1] = record.Stage[2] = true;
        record.Star[1] = 3;
        record.Score[2] = 250;
        record.StageFail(3);
        record.SetItem(eItemType.FreeCash, 1234);
        // Held as text so that mutations change characters; turning it back into bytes needs the
        // same encoding.
        good = Encoding.Unicode.GetString(record.GetBytes());
    }

    public void Dispose() => player.Dispose();

    /// <summary>What a player would miss: the stage, the coins, the items, and each stage's stars, clear and score.</summary>
    private static string Progress(UserData record) =>
        $"stage {record.CurrentStage}, coins {record.GetCash()}, items {Join(record.Items)}, stars {Join(record.Star)}, " +
        $"cleared {Join(record.Stage)}, scores {Join(record.Score)}";

    /// <summary>
    /// Sorted, because a dictionary promises no order and a reloaded record could list equal pairs
    /// differently.
    /// </summary>
    private static string Join<TKey, TValue>(Dictionary<TKey, TValue> pairs)
        where TKey : notnull =>
        string.Join(",", pairs.Select(pair => $"{pair.Key}={pair.Value}").Order(StringComparer.Ordinal));

    [Fact]
    public void A_damaged_record_loads_and_saves_again_or_is_kept_aside_for_a_new_one()
    {
        Mutations.Of(good).Sample(json =>
        {
            // XOR with the same key undoes itself, so Decrypt serves here to make the stored form.
            var stored = Convert.ToBase64String(XOREncryption.Decrypt(Encoding.Unicode.GetBytes(json), XOREncryption.encryptKey));
            // Also removes a copy set aside in the last round, which would otherwise be compared
            // with this round's text.
            Preferences.DeleteAll();
            Preferences.SetString(Key, stored);

            var record = UserData.LoadUserData();

            if (Preferences.HasKey($"{Key}.unreadable-1"))
            {
                Assert.Equal(stored, Preferences.GetString($"{Key}.unreadable-1"));
            }

            record.SaveUserData();
            Assert.Equal(Progress(record), Progress(UserData.LoadUserData()));
            // A second copy set aside would mean that the record saved just now could not be read
            // back.
            Assert.False(Preferences.HasKey($"{Key}.unreadable-2"));
        }, iter: Mutations.Count, threads: 1);
    }

    [Fact]
    public void A_damaged_cloud_copy_replaces_the_record_whole_or_changes_nothing()
    {
        Mutations.Of(good).Sample(json =>
        {
            // Every round starts from the good record, whether or not the last one took its
            // damaged copy.
            UserData.TryRestore(Encoding.Unicode.GetBytes(good));
            var (before, stored) = (UserData.Current, Preferences.GetString(Key));

            if (UserData.TryRestore(Encoding.Unicode.GetBytes(json)))
            {
                // Identity matters here, not content: a restore must put a new object in place,
                // and a refused one must leave the very same object.
                Assert.NotSame(before, UserData.Current);
                // The restored record must be in the store as well as in memory.
                Assert.Equal(UserData.Current.GetBytes(), UserData.LoadUserData().GetBytes());
            }
            else
            {
                Assert.Same(before, UserData.Current);
                Assert.Equal(stored, Preferences.GetString(Key));
            }
        }, iter: Mutations.Count, threads: 1);
    }

    [Fact]
    public void A_damaged_preferences_file_is_read_or_set_aside_and_never_written_over()
    {
        using var folder = new TempFolder();
        var path = folder["preferences.json"];
        var written = new PreferenceStore(path);
        written.SetInt("coins", 40);
        written.SetFloat("volume", 0.5f);
        // The accent and the quotes let damage fall on an encoded letter or an escape, not just on
        // plain characters.
        written.SetString("name", "Étienne \"the tidy\"");
        Assert.True(written.Save());
        var goodFile = File.ReadAllBytes(path);

        Mutations.Of(goodFile).Sample(bytes =>
        {
            // Clears the folder of the last round's file and of any copy set aside beside it.
            foreach (var file in Directory.GetFiles(folder.Path))
            {
                File.Delete(file);
            }

            File.WriteAllBytes(path, bytes);
            var store = new PreferenceStore(path);
            // Minus one stands for a lost value. If 40 survives, 41 is written next; if the key is
            // gone, 0 is.
            var kept = store.HasKey("coins") ? store.GetInt("coins") : -1;

            store.SetInt("coins", kept + 1);
            Assert.True(store.Save());

            // A new store has to read the file, so this checks what reached the disk.
            Assert.Equal(kept + 1, new PreferenceStore(path).GetInt("coins"));
            if (File.Exists($"{path}.unreadable-1"))
            {
                Assert.Equal(bytes, File.ReadAllBytes($"{path}.unreadable-1"));
            }
        }, iter: Mutations.Count, threads: 1);
    }
}
