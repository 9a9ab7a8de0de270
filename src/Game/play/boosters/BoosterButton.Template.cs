/*
 * Builds one booster tile under two template names, so that the single-use and multiple-use
 * shelves can each ask for their own while sharing a layout. Count and texts start as
 * placeholders, which BoosterButton.Refresh fills once SetPrefab has named a booster.
 */
namespace Tumblewick.Play;

public sealed partial class BoosterButton
{
    [Template(ContentUtill.Folder + "MBoosterButton")]
    private static void Multiple(SceneObject t) => Build(t);

    [Template(ContentUtill.Folder + "SBoosterButton")]
    private static void Single(SceneObject t) => Build(t);

    /// <summary>The kit panel's tile: the booster on a card with its count, or a plus when none is left, and its name below.</summary>
    private static void Build(SceneObject t)
    {
        const float Side = 170;
        t.Sized(200, Side * 1.6f);
        var card = t.Card("Card", Side, Side);
        card.BorderScale = Side / 160;
        var icon = card.Icon("Icon", null, Side * 0.72f).At(0, Side * 0.05f);
        var badge = Side * 0.36f;
        var count = card.Badge("Counter", "0", Tone.Green, badge, badge).At(Anchor.BottomRight, -badge * 0.2f, badge * 0.2f);
        // Placed exactly over the count badge, both 61.2 wide (170 * 0.36); Refresh shows one and
        // hides the other.
        var empty = card.Badge("NullCounter", "", Tone.Green, badge, badge).At(Anchor.BottomRight, -badge * 0.2f, badge * 0.2f);
        empty.Face.Icon("Plus", Glyphs.Plus, badge * 0.7f).At(0, badge * 0.04f);
        var title = t.Label("Title", "", Theme.Heading.Sized(36), 210, 50).At(0, -Side * 0.7f);
        var description = t.Label("Description", "", Theme.Small, 210, 90).At(0, -Side * 1.03f).Hidden();
        // The card is made clickable without a handler, because Awake subscribes OnClick.
        t.Add(new BoosterButton
        {
            counter = count.Label,
            nullCounter = empty.Owner,
            icon = icon,
            title = title,
            description = description,
            button = card.Clickable(null),
        });
    }
}
