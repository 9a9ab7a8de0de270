/*
 * Builds the counter templates, one per kind of goal, which differ in their path, icon and
 * component type. Each template method calls Build, which lays out the card, its number and a
 * hidden tick, then adds a TargetCounter that holds the number and the icon. Complete on that
 * counter later hides the number and plays the Done clip, which brings up the tick.
 */
namespace Tumblewick.Play;

public partial class TargetCounter
{
    public const float Side = 170;

    /// <summary>The tick stamps onto the icon as the number goes.</summary>
    private static readonly Clip Done = Clip.Once(0.35f).On("Card/Done").Active(0, true)
        .Scale(2.2f, (0.6f, 0.9f, Ease.In), (0.8f, 1.08f), 1)
        .Alpha(0, (0.4f, 1));

    /// <summary>
    /// The red fruit is only the starting picture: setting color on the TargetCounterColor replaces
    /// it when the colour is physical and has an icon.
    /// </summary>
    [Template(ContentUtill.Folder + "TargetCounterColor")]
    private static void Fruit(SceneObject t) => Build<TargetCounterColor>(t, "chips/fruit_red");

    [Template(ContentUtill.Folder + "TargetCounterFlood")]
    private static void Flood(SceneObject t) => Build<TargetCounter>(t, GoalItem.Tube.Icon()?.Name);

    [Template(ContentUtill.Folder + "TargetCounterGlass")]
    private static void Glass(SceneObject t) => Build<TargetCounter>(t, GoalItem.Glass.Icon()?.Name);

    [Template(ContentUtill.Folder + "TargetCounterIngredient")]
    private static void Ingredient(SceneObject t) => Build<TargetCounter>(t, GoalItem.Paper.Icon()?.Name);

    [Template(ContentUtill.Folder + "TargetCounterSandwich")]
    private static void Crate(SceneObject t) => Build<TargetCounter>(t, GoalItem.Box.Icon()?.Name);

    [Template(ContentUtill.Folder + "TargetCounterStars")]
    private static void Stars(SceneObject t) => Build<TargetCounter>(t, GoalItem.ReachedStar.Icon()?.Name);

    [Template(ContentUtill.Folder + "TargetCounterStone")]
    private static void Stone(SceneObject t) => Build<TargetCounter>(t, GoalItem.Hotdog.Icon()?.Name);

    /// <summary>An icon on a card with the number over its lower edge, and a tick that the done mark shows in its place.</summary>
    private static void Build<T>(SceneObject t, string? icon)
        where T : TargetCounter, new()
    {
        t.Sized(Side, Side);
        var card = t.Card("Card", Side, Side);
        var picture = card.Icon("Icon", icon, Side * 0.7f).At(0, 10);
        var number = card.Label("txtCount", "0", Theme.Outlined.Sized(56), Side).At(Anchor.Bottom, 0, 8);
        card.Icon("Done", Glyphs.Check, Side * 0.5f).At(Anchor.BottomRight, -22, 26).Owner.SetActive(false);
        // Complete looks the clip up by this name; without it the number would vanish and no tick
        // would appear.
        t.Clips((CompleteClip, Done));
        t.Add(new T { counter = number, icon = picture, nodeTarget = picture.Owner });
    }
}
