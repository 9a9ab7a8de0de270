/*
 * Lays out the shop popup. Frame makes the parts that the in-stage shop shares, so a change there
 * reaches both shops, while each Build adds its own component and hooks the close button to it.
 */
namespace Tumblewick.Ui;

public partial class UI_Shop
{
    private const float ListWidth = 860;

    [Template("Prefabs/UI/" + nameof(UI_Shop))]
    private static void Build(SceneObject t)
    {
        var (root, goods) = Frame(t, height: 1640, listHeight: 1370);
        var shop = t.Add(new UI_Shop { GoodsList = goods });
        root.CloseButton(shop.Close);
    }

    /// <summary>The popup with its title and its list of offers, from the top of its body down; answers the body and the list.</summary>
    protected static (SceneObject Root, RecyclingList Goods) Frame(SceneObject t, float height, float listHeight)
    {
        t.Add(new EventListenerComponent());
        var root = t.Popup(980, height);
        root.Ribbon(Words.Key("SHOP"), tone: Tone.Gold);
        // Shifting down by half the list height keeps the shelf's top edge in place for both
        // heights: 1370 gives -835 and 1030 gives -665.
        var shelf = root.Inset("Shelf", ListWidth + 20, listHeight + 20).At(Anchor.Top, 0, -150 - (listHeight / 2));
        root.Icon("Bag", "services/bag", 170).At(Anchor.TopLeft, 40, -20).Turned(-10);
        var goods = shelf.List(
            "GoodsList",
            new Vector2(ListWidth, listHeight),
            UI_ShopItem.RowHeight,
            UI_ShopItem.Build,
            static (row, index) => row.Get<UI_ShopItem>()?.ScrollCellIndex(index));
        goods.PaddingTop = goods.PaddingBottom = 6;
        return (root, goods);
    }
}
