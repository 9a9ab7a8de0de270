/*
 * Lays out the goals popup: the ribbon, a panel with up to four goals, and the buttons to start at
 * once or watch a video for more moves.
 */
namespace Tumblewick.Ui;

public sealed partial class UI_MissionInfo
{
    private const int GoalSlots = 4;

    [Template("Prefabs/UI/" + nameof(UI_MissionInfo))]
    private static void Build(SceneObject t)
    {
        var root = t.Popup(900, 820, Entrance.Drop);
        root.Ribbon(Words.Key("GOAL"));
        var goals = root.Inset("Goals", 760, 280).At(Anchor.Top, 0, -320);
        UI_MissionLayout.Build(goals, UI_MissionLayout.InfoType.count, GoalSlots, 170);
        var skip = root.BigButton("BtnSkip", Words.Key("PLAY"), null, Tone.Green, Glyphs.Play, 360).At(Anchor.Bottom, 200, 180);
        var ads = root.VideoButton("BtnAds", Words.Key("PLUS_MOVES"), null, 360).At(Anchor.Bottom, -200, 180);
        // The blur falls from 1 to 0.15 over 3 seconds; skipping opens at 0.7 of the time left,
        // after about 0.9 seconds.
        var popup = t.Add(new UI_MissionInfo { Duration = 3, To = 0.15f, imgBlur = t.Find("Blocker")!.Get<Backdrop>()!, BtnSkip = skip });
        skip.Clicked += popup.OnBtnSkip;
        ads.Clicked += popup.OnBtnAds;
    }
}
