/*
 * Builds two templates: the curtain, and the icon that flies to its sign. The curtain's pictures
 * hang under one Content object, so hiding Content hides the whole drawing. Content, the goal icon
 * and the count text are handed to the block, which hides, recolours and rewrites them.
 */
namespace Tumblewick.Content;

public sealed partial class CurtainBlock
{
    /// <summary>From the lower-left cell to the middle of the four by three cells.</summary>
    private const float MiddleX = 210;
    /// <summary>
    /// Four columns put the middle 1.5 cells from the first and three rows put it 1 cell up, so
    /// both numbers follow from a cell of 140: 1.5 × 140 = 210.
    /// </summary>
    private const float MiddleY = 140;

    [Template(ContentUtill.Folder + nameof(CurtainBlock))]
    private static void Build(SceneObject t)
    {
        var content = t.Child("Content");
        content.LocalPosition = new Vector2(MiddleX, MiddleY) / Sprite.PixelsPerUnit;
        content.Picture("Left", "blocks/curtain_half", order: 20, x: -280);
        // The right half is the left picture mirrored by the negative x scale.
        content.Picture("Right", "blocks/curtain_half", order: 20, x: 280).Owner.LocalScale = new Vector2(-1, 1);
        content.Picture("Rail", "blocks/curtain_rail", order: 21, y: 158);
        content.Picture("Sign", "blocks/curtain_sign", order: 22, y: -20);
        var icon = content.ColoredPicture("GoalIcon", "chips/fruit_{color}", order: 23, x: -65, y: -20);
        icon.Owner.LocalScale = new Vector2(0.6f);
        var digits = content.Child("Count");
        digits.LocalPosition = new Vector2(55, -20) / Sprite.PixelsPerUnit;
        // The zero is only a starting text; setup from stage info writes the count.
        var count = digits.Add(new Text { Value = "0", Style = new TextStyle { Size = 56, Fill = Color.Hex(0x3B2414), Outline = Color.Hex(0xFFF4DC), OutlineWidth = 0.08f } });
        count.Sorted(SortingLayers.Chips, 24);
        t.Add(new CurtainBlock { Content = content, GoalIcon = icon, CountText = count, destroyingEffect = BlockParts.Shared<ParticleEffect>(BlockEffects.Curtain) });
        t.Sounds(("Action", "InGame/curtain_tug"), ("Destroying", "InGame/curtain_open"));
    }

    /// <summary>The icon that a chip of the curtain's colour sends to the sign.</summary>
    [Template(ContentUtill.Folder + CollectingEffect)]
    private static void Collecting(SceneObject t)
    {
        var icon = t.ColoredPicture("Icon", "chips/fruit_{color}").Sorted(SortingLayers.Effects, 5);
        // The same scale as the sign's icon, so the flying one matches it on arrival.
        icon.Owner.LocalScale = new Vector2(0.6f);
        t.Particles("Wake", Bursts.Wake).Sorted(SortingLayers.Effects, 4);
        t.Add(new CollectionEffect { icon = icon, speed = new FloatRange(1.6f, 2), gravityLocker = true });
        t.Clips(("OnDeath", Motion.PopOut.For("Icon")));
    }
}
