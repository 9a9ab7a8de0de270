using Tumblewick.Board;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;
using Tumblewick.Services;
using Tumblewick.Ui;

namespace Tumblewick.Workshop;

/// <summary>
/// The kit's booster menu over a stage of the swap rule, whose panels leave out the boosters that only other rules take, with
/// three of five lives; and the strip that waits for a tap while a booster is chosen.
/// </summary>
internal static partial class KitPreviews
{
    [Preview("KitBoosters")]
    private static IEnumerator Boosters()
    {
        Session(stage: 3);
        return BoosterMenu();
    }

    /// <summary>On a stage of the chain rule the panels also offer the paint and the pearls; two lives beyond the hearts show beside them.</summary>
    [Preview("KitBoosters", "chain")]
    private static IEnumerator ChainBoosters()
    {
        Kit();
        new SceneObject("Sessions").Add(new SessionAssistant());
        var path = Path.Combine(Repository.Root, "assets", "stages", "showcase", "rules", "chain.stage");
        SessionInfo.current = new SessionInfo(StageParser.Parse(File.ReadAllText(path)).ToDesign());
        return BoosterMenu(lives: 7);
    }

    /// <summary>The firework is chosen on a stage: the strip rises with its cancel button while the booster waits for a tap.</summary>
    [Preview("KitBoosters", "waiting")]
    private static IEnumerator Waiting()
    {
        yield return BoosterPreviews.Board();
        ILiveContentUtill.GetAll<Dialogue>().FirstOrDefault()?.OnSkipBtn();
        new SceneObject("Phrases").Add(new LocalizationAssistant());
        var strip = Templates.Require(BoosterUI.TemplatePath).Instantiate(Canvas).Require<BoosterUI>();
        SessionInfo.current!.mBooster = ContentUtill.GetPrefab<IBooster>("FireworkBooster");
        yield return strip.Show();
        yield return Wait.Seconds(0.2f);
    }

    private static IEnumerator BoosterMenu(int lives = 3)
    {
        new SceneObject("Profile").Add(new ProfileAssistant());
        var user = CurrentUser.main;
        (ItemID Item, int Count)[] items =
        [
            (ItemID.extramoves, 2), (ItemID.paint, 1), (ItemID.surprise, 0), (ItemID.pearl, 4),
            (ItemID.glove, 0), (ItemID.firework, 3), (ItemID.tornado, 1), (ItemID.life, lives), (ItemID.lifeslot, 5),
        ];
        foreach (var (item, count) in items)
        {
            user[item] = count;
        }

        var page = Canvas.Child("Boosters").Stretched();
        page.Wallpaper();
        Templates.Require(Play.BoosterMenu.TemplatePath).Instantiate(page);
        yield return null;
    }
}
