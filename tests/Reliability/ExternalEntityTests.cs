/*
 * Feeds XML that carries a document type first to the SafeXml helpers, then to four readers of the
 * running game: tutorial actions, the session snapshot, the stored user profile and a stage file.
 * Each test gets its own folder with a marker text in it, and one of the two documents names that
 * text as an outside entity. The helpers must throw an XmlException that speaks of the DTD. The
 * game's readers answer in their own ways, with an empty list, null, an empty inventory or a
 * StageFileException, and the log is searched for the marker at the end.
 */
using System.Xml;
using Tumblewick.Board;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;
using Varnok.GameCore;

namespace Tumblewick.Tests.Reliability;

/// <summary>No reader of XML follows a document type: one that names an outside file, or swells by entities, is refused.</summary>
public sealed class ExternalEntityTests : IDisposable
{
    /// <summary>
    /// If this text turns up in a log entry, a reader has followed the entity into the file.
    /// </summary>
    private const string Secret = "attic-key-4711";

    private readonly TempFolder folder = new();

    public ExternalEntityTests() => File.WriteAllText(folder["secret.txt"], Secret);

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Built on demand, since the entity needs the address of this test's own folder; Uri turns the
    /// path into the file address that SYSTEM takes.
    /// </summary>
    private string Outside => $"""
        <?xml version="1.0"?>
        <!DOCTYPE Actions [ <!ENTITY secret SYSTEM "{new Uri(folder["secret.txt"])}"> ]>
        <Actions><ActionSettings text="&secret;" /></Actions>
        """;

    /// <summary>
    /// Each entity repeats the one before it ten times: a is 10 characters, b 100 and c 1000.
    /// </summary>
    private static string Swelling => """
        <?xml version="1.0"?>
        <!DOCTYPE Actions [ <!ENTITY a "aaaaaaaaaa"> <!ENTITY b "&a;&a;&a;&a;&a;&a;&a;&a;&a;&a;"> <!ENTITY c "&b;&b;&b;&b;&b;&b;&b;&b;&b;&b;"> ]>
        <Actions><ActionSettings text="&c;" /></Actions>
        """;

    [Fact]
    public void The_parser_refuses_a_document_type_in_a_text_and_in_a_file()
    {
        foreach (var document in (string[])[Outside, Swelling])
        {
            File.WriteAllText(folder["art.svg"], document);
            // LoadElement reads the copy just written to the folder, the other two take the text
            // itself. Looking for "DTD" tells this refusal from a plain syntax error, which is an
            // XmlException too.
            Action[] reads = [() => SafeXml.ParseDocument(document), () => SafeXml.ParseElement(document), () => SafeXml.LoadElement(folder["art.svg"])];
            Assert.All(reads, read => Assert.Contains("DTD", Assert.Throws<XmlException>(read).Message));
        }
    }

    [Fact]
    public void The_game_s_readers_answer_an_outside_entity_with_their_own_error_or_default()
    {
        using var world = new ServiceWorld();
        Launch.Begin();
        world.RunUntil(() => LevelAssistant.main.IsAlive(), 20);
        var tutorial = LevelAssistant.main.GetDesign(13).extensions.OfType<ILevelExtension.LevelExtensionInfo>()
            .Single(extension => extension.prefab is Dialogue).Clone();
        var stageFile = $"Levels/level_{Table_stage_database.Data[13].LevelID}";

        Dialogue.GetActionParameter(tutorial).Text = Outside;
        Assert.Empty(Dialogue.GetActionList(tutorial));

        // A snapshot that can't be read is the developer's business, so it is logged as an exception.
        Assert.Null(SessionInfo.FromXml(Outside.Replace("Actions", "snapshot", StringComparison.Ordinal)));
        // This has to be looked at before the log is emptied.
        Assert.IsType<XmlException>(world.Log.FirstException);
        world.Log.Clear();

        Preferences.SetString("currentUser", Outside);
        // The sum matches the text, so the profile isn't turned away for a wrong checksum before
        // its XML is read.
        Preferences.SetString("currentUser@", Outside.CheckSum().ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Empty(UserUtils.ReadProfileFromDevice().inventory);

        // Renaming the root changes the document type and both tags together, so only the entity
        // is at issue. The comparison heeds case, which leaves ActionSettings as it is.
        Resources.Replace(stageFile, System.Text.Encoding.UTF8.GetBytes(Outside.Replace("Actions", "level", StringComparison.Ordinal)));
        // Without this, GetDesign could answer the design of stage 13 that was loaded above.
        LevelAssistant.main.Clear();
        Assert.Contains("DTD", Assert.Throws<StageFileException>(() => LevelAssistant.main.GetDesign(13)).Message);

        Assert.Contains(world.Warnings, warning => warning.Contains("kit profile", StringComparison.Ordinal));
        Assert.DoesNotContain(world.Log.Entries, entry => entry.Message.Contains(Secret, StringComparison.Ordinal));
    }
}
