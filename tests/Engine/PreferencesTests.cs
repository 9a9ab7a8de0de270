/*
 * Checks that preferences survive a restart, a damaged file and a failed write. `Start` makes a
 * host whose store reads the one file in a temporary folder, and the static `Preferences` calls
 * then act on that store. Nothing but the file links two stores, so a fresh `PreferenceStore` on
 * the same path shows what really reached the disk.
 */
namespace Tumblewick.Tests.Engine;

public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string FilePath => folder["preferences.json"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Quitting_saves_every_type_of_value_for_the_next_start()
    {
        // Nothing here calls `Save`; disposing of the host at the end of the block writes the
        // file.
        using (Start())
        {
            Preferences.SetInt("whole", -7);
            Preferences.SetFloat("round", 1);
            Preferences.SetFloat("odd", float.NaN);
            // Holds a quote, a line break and a null character, which JSON must escape, and one
            // character outside ASCII.
            Preferences.SetString("text", "梨 \"a\"\n\0");
            Preferences.SetString("retyped", "1");
            Preferences.SetInt("retyped", 2);
            Preferences.SetInt("gone", 1);
            Preferences.DeleteKey("gone");
        }

        using var again = Start();
        // Tuples compare their parts with `Equals`, for which NaN equals NaN; with `==` this would
        // fail.
        Assert.Equal((-7, 1f, float.NaN), (Preferences.GetInt("whole"), Preferences.GetFloat("round"), Preferences.GetFloat("odd")));
        Assert.Equal("梨 \"a\"\n\0", Preferences.GetString("text"));
        Assert.Equal((2, "none"), (Preferences.GetInt("retyped"), Preferences.GetString("retyped", "none")));
        // The key holds a float, and reading it as a whole number gives the fallback instead of
        // converting the 1.
        Assert.Equal(5, Preferences.GetInt("round", 5));
        Assert.False(Preferences.HasKey("gone"));
        Assert.Empty(again.Log.Entries);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"integers": {"coins": 5}, "floats": {}, "tex""")]
    [InlineData("""{"integers": {"coins": 5.5}, "floats": {}, "texts": {}}""")]
    [InlineData("""{"integers": {"coins": 5}, "floats": null, "texts": {}}""")]
    [InlineData("""{"integers": {"coins": 5}, "floats": {}, "texts": {"name": null}}""")]
    public void A_corrupt_file_is_set_aside_beside_earlier_ones_and_logged(string content)
    {
        File.WriteAllText(FilePath, content);
        File.WriteAllText($"{FilePath}.unreadable-1", "earlier");
        using var host = Start();

        // Some of the contents hold a valid `coins`, but one bad part rejects the whole file.
        Assert.False(Preferences.HasKey("coins"));
        Preferences.SetInt("coins", 1);
        Assert.True(Preferences.Save());

        Assert.Equal("earlier", File.ReadAllText($"{FilePath}.unreadable-1"));
        // Number 1 is taken, so the next free one is used and the earlier copy stays.
        Assert.Equal(content, File.ReadAllText($"{FilePath}.unreadable-2"));
        Assert.Contains(host.Log.Entries, entry => entry.Message.Contains("set aside"));
        Assert.Equal(1, new PreferenceStore(FilePath).GetInt("coins"));
    }

    [LinuxFact]
    public void A_full_disk_leaves_the_old_file_whole_and_a_later_save_catches_up()
    {
        using var host = Start();
        Preferences.SetInt("coins", 1);
        Preferences.Save();
        // On Linux every write to `/dev/full` fails for lack of space. Saving writes to the `.new`
        // file first, so the link makes it fail before the real file is touched. It is made only
        // after the first save, which has to succeed.
        var draft = File.CreateSymbolicLink($"{FilePath}.new", "/dev/full");

        Preferences.SetInt("coins", 2);
        Assert.False(Preferences.Save());
        Assert.Contains("cannot be saved", Assert.Single(host.Log.Entries).Message);
        Assert.Equal((2, 1), (Preferences.GetInt("coins"), new PreferenceStore(FilePath).GetInt("coins")));

        draft.Delete();
        // No value is set in between: the failed save must have left the change pending.
        Assert.True(Preferences.Save());
        Assert.Equal(2, new PreferenceStore(FilePath).GetInt("coins"));
    }

    private HeadlessHost Start() => new(new WorldSetup { Preferences = new PreferenceStore(FilePath) });
}
