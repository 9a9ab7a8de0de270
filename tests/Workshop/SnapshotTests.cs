using Tumblewick.Play;
using Tumblewick.Workshop;

namespace Tumblewick.Tests.Workshop;

/// <summary>The stage snapshot, taken in the middle of a showcase played by the automatic player, restored and played on.</summary>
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
        host.RunUntil(() => AutoPlay.MovesLeft >= 0 && SessionInfo.current!.design.movesCount is var moves
            && LevelAssistant.main.GetDesign(1).movesCount - moves >= 1 && AutoPlay.Mode == nameof(PlayingMode.Wait), seconds: 600);

        var before = SessionInfo.current!;
        var (text, score, moves, counts) = (before.ToXml(), before.GetScore(), before.GetMovesCount(), Counts(before));
        SessionAssistant.main.Quit();
        var restored = SessionInfo.FromXml(text);
        Assert.NotNull(restored);
        SessionAssistant.main.StartSession(restored);
        host.RunUntil(() => restored.rule.GetMode() == PlayingMode.Wait, seconds: 60);

        Assert.Equal((score, moves, counts), (restored.GetScore(), restored.GetMovesCount(), Counts(restored)));
        Assert.Equal(Cells(text), Cells(restored.ToXml()));
        host.RunUntil(() => AutoPlay.IsOver, seconds: 3600);
    }

    [Fact]
    public void A_stored_snapshot_loads_only_while_its_checksum_holds()
    {
        using var host = new HeadlessHost();
        host.World.Enter();
        StageSubject.From(null, new FileInfo(Path.Combine(Folder, "blocks.stage"))).Install();
        AutoPlay.Prepare();
        AutoPlay.Begin(1);
        host.RunUntil(() => AutoPlay.Mode == nameof(PlayingMode.Wait), seconds: 60);
        var session = SessionInfo.current!;

        session.settings.allowsToSave = false;
        session.Save(force: false);
        Assert.Equal("", Preferences.GetString("lastSession"));
        session.Save(force: true);
        var stored = Preferences.GetString("lastSession");
        Assert.Contains("level_number=\"1\"", stored, StringComparison.Ordinal);

        Preferences.SetString("lastSession", stored.Replace("score=\"", "score=\"1", StringComparison.Ordinal));
        Assert.Null(SessionInfo.Load());

        Preferences.SetString("lastSession", stored);
        SessionAssistant.main.Quit();
        Assert.Equal("", Preferences.GetString("lastSession"));
    }

    private static string Counts(SessionInfo session) => string.Join(" ", session.GetGoals().Select(goal => goal.Count()));

    /// <summary>The cells of a snapshot: what lies where, in which colour and state.</summary>
    private static string Cells(string snapshot) => System.Xml.Linq.XDocument.Parse(snapshot).Root!.Element("slots")!.ToString();
}
