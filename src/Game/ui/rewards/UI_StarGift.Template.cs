/*
 * Builds the star gift popup, whose reward tiles stay blank until UI_StarGift's Show draws the
 * gift and fills them.
 */
namespace Tumblewick.Ui;

public sealed partial class UI_StarGift
{
    [Template("Prefabs/UI/" + nameof(UI_StarGift))]
    private static void Build(SceneObject t)
    {
        var root = t.Popup(880, 1180);
        root.Ribbon(Words.Key("STAR_GIFT"));
        root.Spotlight("Gift", "rewards/gift", 340).At(Anchor.Top, 0, -330);
        root.Label("txtInfo", Words.Key("STAR_GIFT_INFO"), Theme.Heading.Sized(48), 740, 80).At(Anchor.Top, 0, -560);
        // Show and OnVideo address labels 0 and 1. The clip player that RewardTiles puts on each
        // tile is the one Bump replays after a video.
        var rewards = root.RewardTiles("Rewards", 2, 220, 740);
        var free = root.VideoButton("btnFree", Words.Key("FREE"), null, 340).At(Anchor.Bottom, -190, 150);
        // Only a starting text: Show replaces it with the table's multiple, which is at least 2.
        var times = free.Multiplier("x2");
        var claim = root.BigButton("btnClaim", Words.Key("CLAIM"), null, width: 340).At(Anchor.Bottom, 190, 150);
        var popup = t.Add(new UI_StarGift { btnFree = free, txtFreeMultiple = times, uI_Rewards = rewards });
        free.Clicked += popup.OnBtnFree;
        claim.Clicked += popup.OnBtnClaim;
        root.CloseButton(popup.Close);
    }
}
