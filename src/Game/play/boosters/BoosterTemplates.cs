/*
 * Each method builds one booster template: it adds the booster component to the given scene object
 * with its icon, the effects or bombs it uses and, where it has one, a sound table. The Template
 * attribute ties the method to a content path, and Templates.Require looks up other templates by
 * such paths. The bar's boosters set ItemType, the item a use spends; the kit's set itemID, from
 * which their phrase keys are formed.
 */
namespace Tumblewick.Play;

/// <summary>
/// The boosters: the four of the stage's bar (the hammer, the bomb, the cross and the glove's hand on the chip), and those that the
/// kit offers. The Bomb and Cross buttons carry boom boosters, each with one of the board's bombs.
/// </summary>
internal static class BoosterTemplates
{
    /// <summary>
    /// These must stay compile-time constants, since the attributes below take them as arguments.
    /// </summary>
    public const string Hammer = ContentUtill.Folder + "HammerBooster";
    public const string Bomb = ContentUtill.Folder + "BombBooster";
    public const string Cross = ContentUtill.Folder + "CrossBooster";

    [Template(Hammer)]
    private static void HammerKind(SceneObject t) =>
        t.Add(new HammerBooster { ItemType = eItemType.Hammer, icon = Sprite.Named("icons/hammer") });

    [Template(Bomb)]
    private static void BombKind(SceneObject t)
    {
        t.Add(new BoomBooster
        {
            ItemType = eItemType.Bomb,
            icon = Sprite.Named("icons/bomb"),
            bomb = Templates.Require<IChip>(ContentUtill.Folder + "SimpleBomb"),
        });
        t.Sounds(("Active", "InGame/booster_boom"));
    }

    [Template(Cross)]
    private static void CrossKind(SceneObject t)
    {
        // Same component and sound as the bomb's; only the item, icon and bomb template set the
        // two apart.
        t.Add(new BoomBooster
        {
            ItemType = eItemType.Cross,
            icon = Sprite.Named("icons/cross"),
            bomb = Templates.Require<IChip>(ContentUtill.Folder + "CrossBomb"),
        });
        t.Sounds(("Active", "InGame/booster_boom"));
    }

    [Template(ContentUtill.Folder + "FireworkBooster")]
    private static void Firework(SceneObject t)
    {
        // Key puts itemID into the phrase path, giving booster/item/firework/title for example;
        // localized adds the title and description keys to the required ones. With no rocket the
        // strikes start at the burst point, and with no strike effect the slots are hit at once.
        t.Add(new FireworkBooster
        {
            itemID = ItemID.firework,
            localized = true,
            icon = Sprite.Named("icons/firework"),
            rocketEffect = Templates.Require<RocketEffect>(ContentUtill.Folder + "FireworkEffect"),
            strikeEffect = Templates.Require<StrikeEffect>(ContentUtill.Folder + "FireworkNodeEffect"),
        });
        t.Sounds(("Active", "InGame/booster_firework"));
    }

    [Template(ContentUtill.Folder + "GloveBooster")]
    private static void Glove(SceneObject t)
    {
        t.Add(new GloveBooster { itemID = ItemID.glove, localized = true, icon = Sprite.Named("icons/drag_gloves") });
        // The key must match the name that Logic passes to Sound.
        t.Sounds(("Active", "InGame/booster_glove"));
    }

    [Template(ContentUtill.Folder + "TornadoBooster")]
    private static void Tornado(SceneObject t)
    {
        t.Add(new TornadoBooster { itemID = ItemID.tornado, localized = true, icon = Sprite.Named("icons/tornado") });
        t.Sounds(("Active", "InGame/booster_tornado"));
    }

    [Template(ContentUtill.Folder + "ExtraMovesBooster")]
    private static void ExtraMoves(SceneObject t)
    {
        // movesCount is not set here, so its default of 5 applies.
        t.Add(new ExtraMovesBooster
        {
            itemID = ItemID.extramoves,
            localized = true,
            icon = Sprite.Named("icons/continue_moves_icon"),
            effect = Templates.Require<NodeEffect>(ContentUtill.Folder + "ExtraMoveEffect"),
        });
        t.Sounds(("Active", "InGame/booster_moves"));
    }

    [Template(ContentUtill.Folder + "PaintBooster")]
    private static void Paint(SceneObject t) => t.Add(new PaintBooster
    {
        itemID = ItemID.paint,
        localized = true,
        icon = Sprite.Named("icons/paint"),
        rocektEffect = Templates.Require<RocketEffect>(ContentUtill.Folder + "PaintNodeEffect"),
    });

    /// <summary>
    /// No effect is wired in, as Logic finds the pearl prefab itself.
    /// </summary>
    [Template(ContentUtill.Folder + "PearlBooster")]
    private static void Pearl(SceneObject t) => t.Add(new PearlBooster { itemID = ItemID.pearl, localized = true, icon = Sprite.Named("icons/pearl") });

    [Template(ContentUtill.Folder + "SurpriseBooster")]
    private static void Surprise(SceneObject t)
    {
        // These are templates to draw from; Initialize emits one of them. Under
        // MatchThreeSwapRule, Validate turns down the paint and pearl boosters, which leaves the
        // extra moves.
        t.Add(new SurpriseBooster
        {
            itemID = ItemID.surprise,
            localized = true,
            icon = Sprite.Named("icons/surprise"),
            boostersInside =
            [
                Templates.Require<ISingleUseBooster>(ContentUtill.Folder + "ExtraMovesBooster"),
                Templates.Require<ISingleUseBooster>(ContentUtill.Folder + "PaintBooster"),
                Templates.Require<ISingleUseBooster>(ContentUtill.Folder + "PearlBooster"),
            ],
        });
        t.Sounds(("Active", "InGame/booster_surprise"));
    }
}
