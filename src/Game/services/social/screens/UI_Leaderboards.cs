/*
 * Shows the local player's name and one best score per board. Build creates the labels and files
 * them by leaderboard id, and the static Show passes the name and progress to the popup under two
 * keys. The instance Show writes them into the labels, so a score that changes while the popup is
 * open appears only at the next Show.
 */
namespace Tumblewick.Services;

/// <summary>The three leaderboards. The local account is their only player, so each shows that player's best.</summary>
public sealed class UI_Leaderboards : UIPopup
{
    private const string key_name = "key_name";
    private const string key_progress = "key_progress";

    public required Text txtPlayer { get; init; }

    /// <summary>The score labels by leaderboard id.</summary>
    public required IReadOnlyDictionary<string, Text> Scores { get; init; }

    public static UI_Leaderboards? Show(string playerName, AccountProgress progress) =>
        UITemplate<UIPopup>.Get.ShowUI<UI_Leaderboards>(new(key_name, playerName), new(key_progress, progress));

    public override void Init()
    {
    }

    public override void Show(UIParametar[] args)
    {
        var progress = Util.GetValue<AccountProgress>(args, key_progress) ?? new AccountProgress();
        txtPlayer.Value = Util.GetValue<string>(args, key_name) ?? "";
        // Goes through the labels, not the stored scores: a board without a record shows 0, and a
        // stored id without a board is passed over.
        foreach (var (id, label) in Scores)
        {
            label.Value = StringUtil.ToComma(progress.Scores.GetValueOrDefault(id));
        }
    }

    [Template("Prefabs/UI/UI_Leaderboards")]
    private static void Build(SceneObject t)
    {
        var root = t.Popup(960, 1200);
        root.Ribbon(Words.Key("LEADERBOARDS"));
        var boards = root.Inset("Hollow", 840, 750).At(Anchor.Top, 0, -625).Column("Boards", 12).Owner;
        root.Label("txtLocal", Words.Key("LEADERBOARD_LOCAL"), Theme.Small, 800, 100).At(Anchor.Bottom, 0, 136);

        // The dictionary keys must be the ids that scores are reported under, or a board stays at
        // 0. A new leaderboard needs an entry here as well as its id.
        var popup = t.Add(new UI_Leaderboards
        {
            txtPlayer = root.Label("txtPlayer", "", Theme.Heading.Sized(68).Colored(Theme.Accent), 780).At(Anchor.Top, 0, -176),
            Scores = new Dictionary<string, Text>
            {
                [LeaderboardIds.HighestStage] = AddBoard(boards, "LEADERBOARD_STAGE", "services/flag"),
                [LeaderboardIds.StarSum] = AddBoard(boards, "LEADERBOARD_STARS", Glyphs.Star),
                [LeaderboardIds.BestScore] = AddBoard(boards, "LEADERBOARD_SCORE", "services/trophy"),
            },
        });
        root.CloseButton(popup.Close);
    }

    /// <summary>
    /// Adds one card with its icon and fixed title, and returns only the score label, since that is
    /// the part Show has to change later.
    /// </summary>
    private static Text AddBoard(SceneObject boards, string titleKey, string icon)
    {
        var card = boards.Card("Board", 800, 230);
        card.Icon("Icon", icon, 170).At(Anchor.Left, 130, 6);
        card.Label("txtTitle", Words.Key(titleKey), Theme.Heading.Sized(48), 500).At(100, 58);
        return card.Label("txtScore", "", Theme.Number, 500).At(100, -30);
    }
}
