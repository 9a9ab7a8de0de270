/*
 * Lists the catalog's achievements and sums up how many are earned. Build creates the rows once,
 * in four groups, and the static Show hands the account's progress to the popup under a key. The
 * instance Show then takes it out again, updates each row and fills the summary bar from the same
 * completion test.
 */
namespace Tumblewick.Services;

/// <summary>The local account's achievements: all thirty, with the earned ones lit.</summary>
public sealed class UI_Achievements : UIPopup
{
    private const string key_progress = "key_progress";

    public required Meter Summary { get; init; }

    public required ScrollView List { get; init; }

    public required IReadOnlyList<AchievementRow> Rows { get; init; }

    public static UI_Achievements? Show(AccountProgress progress) =>
        UITemplate<UIPopup>.Get.ShowUI<UI_Achievements>(new UIParametar(key_progress, progress));

    public override void Init()
    {
    }

    public override void Show(UIParametar[] args)
    {
        // Without progress in the arguments, an empty record is used, so the rows still get their
        // titles.
        var progress = Util.GetValue<AccountProgress>(args, key_progress) ?? new AccountProgress();
        foreach (var row in Rows)
        {
            row.Show(progress.Of(row.Achievement).IsCompleted);
        }

        var earned = Rows.Count(row => progress.Of(row.Achievement).IsCompleted);
        // The cast keeps this from being an integer division, which would give 0 until everything
        // is earned: 12 of 30 gives 0.4.
        Summary.Bar.FillAmount = (float)earned / Rows.Count;
        Summary.Label.Value = Localization.Get.GetTextFormat("ACHIEVEMENTS_EARNED", earned, Rows.Count);
        // Back to the start of the list, wherever an earlier showing left it.
        List.ScrollTo(0);
    }

    [Template("Prefabs/UI/UI_Achievements")]
    private static void Build(SceneObject t)
    {
        var root = t.Popup(960, 1540);
        root.Ribbon(Words.Key("ACHIEVEMENTS"));
        // The rows are added to this list's Content below, so it has to exist before the popup
        // object is made.
        var list = root.Inset("Hollow", 840, 1210).At(Anchor.Top, 0, -840).ScrollColumn("List", 820, 1180, spacing: 8);

        var popup = t.Add(new UI_Achievements
        {
            Summary = root.ProgressBar("Summary", 820, 76, Tone.Gold).At(Anchor.Top, 0, -168),
            List = list,
            Rows =
            [
                .. AchievementCatalog.Stages.Select(one => AchievementRow.AddTo(list.Content, one, "ACHIEVEMENT_STAGE", "services/flag")),
                .. AchievementCatalog.Stars.Select(one => AchievementRow.AddTo(list.Content, one, "ACHIEVEMENT_STARS", Glyphs.Star)),
                .. AchievementCatalog.Combos.Select(one => AchievementRow.AddTo(list.Content, one, "ACHIEVEMENT_COMBO", "bombs/cake")),
                .. AchievementCatalog.Scores.Select(one => AchievementRow.AddTo(list.Content, one, "ACHIEVEMENT_SCORE", "services/trophy")),
            ],
        });
        root.CloseButton(popup.Close);
    }
}
