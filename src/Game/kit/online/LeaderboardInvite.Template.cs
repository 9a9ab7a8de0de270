/*
 * Builds the invitation row that Leaderboard instantiates ahead of the ranked rows; it takes its
 * width and height from LeaderboardItem, so a change there resizes both kinds of row together.
 */
namespace Tumblewick.Services;

public sealed partial class LeaderboardInvite
{
    [Template(ContentUtill.Folder + TemplateName)]
    private static void Build(SceneObject t)
    {
        t.Sized(LeaderboardItem.RowWidth, LeaderboardItem.RowHeight);
        var card = t.Plate("Card", Tone.Blue, LeaderboardItem.RowWidth, LeaderboardItem.RowHeight);
        card.Icon("Avatar", "kit/avatar", 112).At(Anchor.Left, 82, 4);
        card.Label("txtInvite", "", Theme.On(Tone.Blue, 52), 520).At(Anchor.Left, 420, 6).Owner.Add(new KitPhrase("invite/title"));
        card.RoundButton("btnInvite", Glyphs.Plus, null, Tone.Green, 110).At(Anchor.Right, -80, 4);
        t.Add(new LeaderboardInvite());
    }
}
