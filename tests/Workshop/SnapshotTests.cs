/*
 * Brings a session to a waiting board with the automatic player, turns it into text and checks
 * what can be read back. One test carries a session through storage and plays it on, one alters
 * the stored text under its checksum, and one damages the XML itself. The world must be entered
 * and the stage installed before the automatic player begins, and SessionInfo.current is only read
 * once play has started.
 */
using Tumblewick.Board;
using Tumblewick.Play;
using Tumblewick.Workshop;

namespace Tumblewick.Tests.Workshop;

/// <summary>
/// The stage snapshot, which play itself never writes: taken in the middle of a showcase played by the automatic player, stored,
/// refused once altered, restored and played on.
/// </summary>
public sealed class SnapshotTests
{
    private static string Folder => Path.Combine(Repository.Root, "assets", "stages", "showcase");

    [Theory]
    [MemberData(nameof(ShowcaseTests.Stages), MemberType = typeof(ShowcaseTests))]
    public void A_snapshot_taken_in_play_restores_the_same_stage_which_then_plays_to_its_end(string stage)
    {
        using var host = new HeadlessHost(new WorldSetup { Seed = 5 });
        host.World.Enter();
        StageSubject.From(null, new FileInfo(Path.Combine(Folder, stage))).Install();
        AutoPlay.Prepare();
        AutoPlay.Begin(1);
        // The test on MovesLeft comes first because there may be no current session before play
        // begins. With 20 moves in the design, 19 left gives 1, so at least one move has been
        // made, and Wait means that the board is ready for the next one.
        host.RunUntil(() => AutoPlay.MovesLeft >= 0 && SessionInfo.current!.design.movesCount is var moves
            && LevelAssistant.main.GetDesign(1).movesCount - moves >= 1 && AutoPlay.Mode == nameof(PlayingMode.Wait), seconds: 600);

        var before = SessionInfo.current!;
        // These are read before the restored session starts, so nothing done to the old one
        // afterwards can colour the comparison.
        var (text, score, moves, counts) = (before.ToXml(), before.GetScore(), before.GetMovesCount(), Counts(before));
        var restored = StoredSnapshot.StoreAndReload(before);
        Assert.NotNull(restored);
        SessionAssistant.main.StartSession(restored);
        // The restored session is compared only once it waits for a move, the same mode in which
        // the snapshot was taken.
        host.RunUntil(() => restored.rule.GetMode() == PlayingMode.Wait, seconds: 60);

        Assert.Equal((score, moves, counts), (restored.GetScore(), restored.GetMovesCount(), Counts(restored)));
        // Only the slots are compared as text, so other parts of the snapshot may differ.
        Assert.Equal(Cells(text), Cells(restored.ToXml()));
        // Either a win or a loss ends the run. A stage that hangs after restoring would use up the
        // hour of game time instead.
        host.RunUntil(() => AutoPlay.IsOver, seconds: 3600);
    }

    [Fact]
    public void A_stored_snapshot_loads_only_while_its_checksum_holds()
    {
        using var host = new HeadlessHost();
        var session = WaitingOnBlocks(host);

        // With saving forbidden, an unforced save must write nothing, while a forced one writes
        // all the same.
        session.settings.allowsToSave = false;
        session.Save(force: false);
        Assert.Equal("", Preferences.GetString("lastSession"));
        session.Save(force: true);
        var stored = Preferences.GetString("lastSession");
        Assert.Contains("level_number=\"1\"", stored, StringComparison.Ordinal);

        // This puts a 1 before the score, so 250 becomes 1250. The text stays well formed and the
        // number readable, which leaves the checksum to refuse it.
        Preferences.SetString("lastSession", stored.Replace("score=\"", "score=\"1", StringComparison.Ordinal));
        Assert.Null(SessionInfo.Load());

        // The good text is put back first, so that the empty entry afterwards shows that Quit
        // cleared it.
        Preferences.SetString("lastSession", stored);
        SessionAssistant.main.Quit();
        Assert.Equal("", Preferences.GetString("lastSession"));
    }

    [Fact]
    public void A_snapshot_that_cannot_be_read_gives_no_session_and_the_mask_comes_back_entry_by_entry()
    {
        using var host = new HeadlessHost();
        var text = WaitingOnBlocks(host).ToXml();
        // The mask is later used as a search text, and Replace throws on an empty one, so the
        // snapshot must hold a filled mask.
        var mask = System.Text.RegularExpressions.Regex.Match(text, "color_mask=\"([^\"]*)\"").Groups[1].Value;
        SessionAssistant.main.Quit();

        // In turn: a cut end, a missing attribute, a number too large for an int, a missing
        // element, a malformed position, a mask entry without its pair, and an unknown big object.
        // Each edit must hit its text, since a Replace that finds nothing leaves a readable
        // snapshot and fails the test.
        string[] broken =
        [
            text[..^10],
            text.Replace("score=\"", "points=\"", StringComparison.Ordinal),
            text.Replace("score=\"", "score=\"99999999999", StringComparison.Ordinal),
            text.Replace("<rule", "<regel", StringComparison.Ordinal).Replace("</rule>", "</regel>", StringComparison.Ordinal),
            text.Replace("position=\"(", "position=\"[", StringComparison.Ordinal),
            text.Replace(mask, mask + ",5", StringComparison.Ordinal),
            text.Replace("<bigObjects />", "<bigObjects><Nothing position=\"(0, 0)\" /></bigObjects>", StringComparison.Ordinal),
        ];
        foreach (var snapshot in broken)
        {
            Assert.Null(SessionInfo.FromXml(snapshot));
            Assert.NotNull(host.Log.FirstException);
            // Clearing the log makes the next exception belong to the next snapshot.
            host.Log.Clear();
        }

        // Each entry reads as key:value by colour number, so 0:3 turns Red into Yellow, and the
        // entries keep their order.
        var restored = SessionInfo.FromXml(text.Replace(mask, "0:3,1:0,2:4", StringComparison.Ordinal));
        Assert.NotNull(restored);
        Assert.Equal([(ItemColor.Red, ItemColor.Yellow), (ItemColor.Green, ItemColor.Red), (ItemColor.Blue, ItemColor.Purple)],
            restored.colorMask.Select(entry => (entry.Key, entry.Value)));
    }

    /// <summary>The showcase of blocks, played by the automatic player until it first waits for a move.</summary>
    private static SessionInfo WaitingOnBlocks(HeadlessHost host)
    {
        host.World.Enter();
        StageSubject.From(null, new FileInfo(Path.Combine(Folder, "blocks.stage"))).Install();
        AutoPlay.Prepare();
        AutoPlay.Begin(1);
        host.RunUntil(() => AutoPlay.Mode == nameof(PlayingMode.Wait), seconds: 60);
        return SessionInfo.current!;
    }

    /// <summary>
    /// Joined into one string, the counts compare by value inside the tuple, where a list would
    /// compare by reference.
    /// </summary>
    private static string Counts(SessionInfo session) => string.Join(" ", session.GetGoals().Select(goal => goal.Count()));

    /// <summary>The cells of a snapshot: what lies where, in which colour and state.</summary>
    private static string Cells(string snapshot) => System.Xml.Linq.XDocument.Parse(snapshot).Root!.Element("slots")!.ToString();
}
