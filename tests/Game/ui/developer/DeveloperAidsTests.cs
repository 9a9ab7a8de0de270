/*
 * Runs the developer's panel and automatic play through real scene changes in a headless host.
 * Lobby builds a host with or without the developer flag and returns it once the lobby has
 * settled; the caller disposes it. The tests press buttons or fill in the set-up's fields, then
 * step the host until SessionAssistant.main, SessionInfo.current or the saved record shows the
 * result.
 */
using Oltar;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;
using Tumblewick.Ui;
using XOR;

namespace Tumblewick.Tests.Game.Ui;

/// <summary>The developer's panel and the automatic run's set-up, which only a run for development shows.</summary>
public sealed class DeveloperAidsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_panel_comes_with_each_scene_only_in_a_run_for_development(bool developer)
    {
        using var host = Lobby(developer);

        Assert.Equal(developer, DebugPanel.main.IsAlive() && DebugPanel.isActive);
        if (developer)
        {
            Assert.Contains("Automatic play", DebugPanel.main.buttons.Keys);
            Assert.True(DebugPanel.main.locked);
        }
    }

    [Fact]
    public void The_automatic_run_refuses_what_is_no_stage_of_the_table_and_starts_with_what_is_at_its_speed()
    {
        using var host = Lobby(developer: true);
        var popup = UI_AIPlay.Show()!;
        host.Run(1);
        var stages = Table_stage_database.Data.Count;

        // The fields are first stage, last stage, number of loops and speed. Each row breaks one
        // rule, such as a stage past the table's end, a last stage before the first, or a speed of
        // 0.
        string[][] refused =
        [
            ["0", "", "", ""], [$"{stages + 1}", "", "", ""], ["two", "", "", ""], ["2", "1", "", ""], ["-1", "", "", ""],
            ["", $"{stages + 1}", "", ""], ["", "", "many", ""], ["", "", "1.5", ""], ["", "", "", "0"], ["", "", "", "fast"],
        ];
        foreach (var fields in refused)
        {
            Fill(popup, fields);
            // Cleared so that the message left by the row before cannot pass for this one's.
            popup.txtProblem.Value = "";
            host.Click(popup.Owner.Find("Root/btnPlay")!);
            Assert.NotEqual("", popup.txtProblem.Value);
            Assert.False(SessionAssistant.main.IsAiPlay, $"{string.Join("|", fields)} was taken");
        }

        Fill(popup, ["2", "", "", "4"]);
        host.Click(popup.Owner.Find("Root/btnPlay")!);
        host.RunUntil(() => Scenes.Active == SceneNames.GameScene, seconds: 10);

        var session = SessionAssistant.main;
        // The blank fields take defaults: the last stage is the table's last, and the loop count
        // is 0.
        Assert.Equal((true, 2, stages, 0, 4f), (session.IsAiPlay, session.AiPlayBeginStage, session.AiPlayEndStage, session.StageLoopPlay, Time.Scale));

        // The run keeps its speed from stage to stage.
        host.RunUntil(() => SessionInfo.current?.level == 3 && SessionInfo.current.rule.OrNull()?.GetMode() == PlayingMode.Wait, seconds: 900);
        Assert.Equal(4f, Time.Scale);
    }

    [Fact]
    public void Asked_for_at_the_start_the_automatic_run_goes_on_from_the_current_stage_and_keeps_its_wins()
    {
        // Lobby is not used here because PlayAtStart has to be called before Launch.Begin.
        using var host = new HeadlessHost(new WorldSetup { Platform = new HeadlessPlatform { IsDeveloper = true } });
        host.World.Enter();
        (UserData.Current.Stage[1], UserData.Current.Score[1]) = (true, 1000);
        DeveloperAids.PlayAtStart();
        Launch.Begin();

        host.RunUntil(() => SessionAssistant.main.IsAlive() && SessionAssistant.main.IsAiPlay, seconds: 30);
        // Stage 1 was marked as cleared, so the run begins at 2. Started this way, it goes at a
        // speed of 100.
        Assert.Equal((2, 100f), (SessionAssistant.main.AiPlayBeginStage, Time.Scale));

        // Each stage's end is saved: the stored record, not only the one in use, holds the win.
        host.RunUntil(() => Stored()?.Stage.Count(stage => stage.Value) > 1, seconds: 1800);
        // Stage 1 was set by hand, so the wait above needed a second cleared stage in the saved
        // record, which only the run could add.
        Assert.True(UserData.Current.IsClearStage(Stored()!.Stage.Keys.Max()));
    }

    [Fact]
    public void In_a_stage_the_panel_can_leave_one_move_which_the_display_shows()
    {
        using var host = Lobby(developer: true);
        StageFlow.Play(3);
        // Waits until the stage is ready for a move, so that the session and its rule exist when
        // the button acts on them.
        host.RunUntil(() => SessionInfo.current?.rule.OrNull()?.GetMode() == PlayingMode.Wait, seconds: 30);
        host.Run(0.5);

        // The panel keeps its actions by caption, so the action is called directly, without the
        // pointer. The display needs a step to follow.
        DebugPanel.main.buttons["One move left"]();
        host.Step();

        var display = (UI_InGame)UITemplate<GameUI>.Get.CurrentUI!;
        Assert.Equal((1, "1"), (SessionInfo.current!.GetMovesCount(), display.txtMoveCount.Value));
    }

    /// <summary>The record as saved, or null before the first save.</summary>
    private static UserData? Stored() =>
        UserData.FromBytes(XOREncryption.Encrypt(Convert.FromBase64String(Preferences.GetString("UserData")), XOREncryption.encryptKey));

    /// <summary>
    /// Blank entries are written as well, so nothing from an earlier row stays in a field.
    /// </summary>
    private static void Fill(UI_AIPlay popup, string[] fields)
    {
        for (var field = 0; field < fields.Length; field++)
        {
            popup.TestAiSetting[field].Value = fields[field];
        }
    }

    private static HeadlessHost Lobby(bool developer)
    {
        var host = new HeadlessHost(new WorldSetup { Platform = new HeadlessPlatform { IsDeveloper = developer } });
        // The core objects are set to be kept before the scene loads. The load ends some frames
        // later, hence the wait for the active scene.
        Launch.KeepCoreObjects();
        Scenes.Load(SceneNames.Lobby);
        host.RunUntil(() => Scenes.Active == SceneNames.Lobby, seconds: 10);
        host.Run(2);
        return host;
    }
}
