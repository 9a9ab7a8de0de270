/*
 * Builds the start popup's template: a title ribbon, the stage's goals with their target counts, a
 * row of pre-boosters and the play button. The ribbon starts empty and its label goes to the
 * component, whose Refresh writes the stage number there.
 */
namespace Tumblewick.Ui;

public sealed partial class UI_StageInfo
{
    /// <summary>
    /// UI_MissionLayout switches off the slots that a stage leaves unused: with two goals, slots 0
    /// and 1 show and 2 and 3 are hidden.
    /// </summary>
    private const int GoalSlots = 4;

    [Template("Prefabs/UI/" + nameof(UI_StageInfo))]
    private static void Build(SceneObject t)
    {
        var root = t.Popup(900, 1240);
        var title = root.Ribbon("").Label;
        root.Label("txtGoal", Words.Key("GOAL"), Theme.Heading, 600, 80).At(Anchor.Top, 0, -230);
        var goals = root.Inset("Goals", 760, 280).At(Anchor.Top, 0, -420);
        UI_MissionLayout.Build(goals, UI_MissionLayout.InfoType.count, GoalSlots, 170);
        root.Label("txtBoosters", Words.Key("PRE_BOOSTERS"), Theme.Heading, 700, 80).At(Anchor.Top, 0, -630);
        var boosters = root.Row("PreBoosters", 44).At(Anchor.Top, 0, -780);
        Array.ForEach(UI_BtnPreBooster.Items, item => UI_BtnPreBooster.Build(boosters, item, 190));
        var popup = t.Add(new UI_StageInfo { TxtTitle = title });
        root.BigButton("btnPlay", Words.Key("PLAY"), popup.OnBtnPlay, Tone.Green, Glyphs.Play, 520).At(Anchor.Bottom, 0, 170);
        root.CloseButton(popup.OnBtnClose);
    }
}
