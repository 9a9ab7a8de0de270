/*
 * Builds the row that Leaderboard instantiates for each ranked player. The three crowns and the
 * place number all share one spot, and Set later destroys those that the player's place does not
 * use.
 */
namespace Tumblewick.Services;

public sealed partial class LeaderboardItem
{
    public const float RowWidth = 820;
    public const float RowHeight = 150;

    /// <summary>
    /// The order is the ranking: Set keeps the crown whose index equals the place, so place 0 keeps
    /// gold, while place 3 loses all three and shows "4".
    /// </summary>
    private static readonly string[] Metals = ["gold", "steel", "copper"];

    [Template(ContentUtill.Folder + TemplateName)]
    private static void Build(SceneObject t)
    {
        t.Sized(RowWidth, RowHeight);
        var card = t.Card("Card", RowWidth, RowHeight);
        var place = card.Group("Place", 120, 120).At(Anchor.Left, 82, 4);
        var picture = card.Icon("Avatar", "kit/avatar", 112).At(Anchor.Left, 220, 4);
        t.Add(new LeaderboardItem
        {
            crowns = [.. Metals.Select(metal => place.Icon("Crown_" + metal, "kit/crown_" + metal, 112).Owner)],
            placeLabel = place.Label("txtPlace", "", Theme.Outlined.Sized(64), 110),
            avatar = picture.Owner.Add(new UserAvatar { image = picture, defaultPicture = Sprite.Named("kit/avatar") }),
            nameLabel = card.Label("txtName", "", Theme.Heading.Sized(48).Aligned(TextAlign.Start), 330).At(Anchor.Left, 460, 4),
            scoreLabel = card.Label("txtScore", "", Theme.Number.Sized(60).Aligned(TextAlign.End), 200).At(Anchor.Right, -130, 4),
        });
    }
}
