/*
 * Builds one shop row with three views on top of each other: a package card, an ad-free card and a
 * group of coin cells. The small helpers each make one piece and return the widget that the row
 * component keeps, so the package and ad-free cards share their look. The list calls Build to make
 * a row, and the component later fills it and activates the view that fits the entry.
 */
namespace Tumblewick.Ui;

public sealed partial class UI_ShopItem
{
    /// <summary>The height of every row; the ad-free view is as high.</summary>
    public const float RowHeight = 390;

    private const float Width = 840;
    /// <summary>
    /// Lower than RowHeight by 24, which leaves a gap between the cards of neighbouring rows.
    /// </summary>
    private const float CardHeight = 366;
    /// <summary>
    /// Two grid lines of four tiles. SetPackege fills tiles by position and hides the unused ones,
    /// so this is also the most grants that a package can show.
    /// </summary>
    private const int PackageSlots = 8;

    /// <summary>Builds a row's three views, of which one shows at a time.</summary>
    public static void Build(SceneObject row)
    {
        var package = row.Card("goPackage", Width, CardHeight);
        var adsFree = row.Card("goAdsFree", Width, CardHeight);
        var cash = row.Group("goCash", Width, CardHeight);
        // The PriceButton calls inside this initializer also hand out the two buttons, whose
        // clicks can be wired only once the component exists.
        var item = row.Add(new UI_ShopItem
        {
            goPackage = package.Owner,
            imgIcon = Showcase(package, "imgIcon"),
            txtItemName = Title(package, "txtItemName"),
            txtPrice = PriceButton(package, out var buyPackage),
            uI_RewardItems = Contents(package),
            goAdsFree = adsFree.Owner,
            imgAdsFreeIcon = Showcase(adsFree, "imgAdsFreeIcon"),
            txtAdsFreeName = Title(adsFree, "txtAdsFreeName"),
            txtAdsHelp = adsFree.Inset("Help", 520, 230).At(140, -45).Label("txtAdsHelp", "", Theme.Body.Sized(46)).Stretched(24),
            txtAdsFreePrice = PriceButton(adsFree, out var buyAdsFree),
            goCash = cash,
            uI_ShopItemCash = [.. Enumerable.Range(0, UI_Shop.ItemLineCount).Select(i => CoinCell(cash, i))],
        });
        buyPackage.Clicked += item.OnBtnPackage;
        buyAdsFree.Clicked += item.OnBtnAdsFree;
    }

    /// <summary>The offer's picture in a glowing hollow, at the top of the card's left column.</summary>
    private static Image Showcase(Image card, string name)
    {
        // The price button uses the same horizontal offset of -285, which keeps picture and button
        // aligned in one column.
        var plate = card.Inset("Showcase", 220, 210).At(-285, 52);
        plate.Picture("Rays", "effects/rays", 300, 300).Tinted(Theme.Gold.WithAlpha(0.4f))
            .Owner.Add(new TweenRotation { to = -360, duration = 24, style = UITweener.Style.Loop });
        plate.Icon("Glow", "effects/glow", 260).Tinted(Theme.Gold.WithAlpha(0.6f));
        return Poppable(plate.Icon(name, null, 200));
    }

    /// <summary>Gives a picture the swell of <see cref="Pop"/>.</summary>
    private static Image Poppable(Image picture)
    {
        // Starts disabled so that nothing swells when the row is built; Pop rewinds and plays it
        // after a purchase.
        picture.Owner.Add(new TweenScale { from = new(1.35f), to = new(1), duration = 0.5f, method = UITweener.Method.BounceOut, Enabled = false });
        return picture;
    }

    private static Text Title(Image card, string name) =>
        card.Label(name, "", Theme.Heading.Sized(56).Aligned(TextAlign.Start), 520, 76).At(140, 135);

    /// <summary>The gold price button under the picture, which answers its label.</summary>
    private static Text PriceButton(Image card, out KitButton button)
    {
        button = card.BigButton("btnBuy", "", null, Tone.Gold, width: 250, height: 112).At(-285, -115);
        return button.Label;
    }

    private static IconPlaque[] Contents(Image card)
    {
        // The size fits the tiles exactly: four of 112 with three gaps of 12 make 484, and two
        // with one gap make 236. Change the tile side, gap or column count together with it.
        var grid = card.Grid("Contents", 4, new Vector2(112, 112), 12).At(140, -45).Sized(484, 236);
        grid.Alignment = Anchor.TopLeft;
        return [.. Enumerable.Range(0, PackageSlots).Select(i => grid.ItemTile($"uI_RewardItem{i + 1}", null, side: 112))];
    }

    private static UI_ShopItemCash CoinCell(SceneObject row, int place)
    {
        // Places 0, 1 and 2 land at -287, 0 and 287. Three cards of 266 with two gaps of 21 fill
        // the width of 840.
        var card = row.Card($"Cash{place + 1}", 266, CardHeight).At((place - 1) * 287, 0);
        card.Icon("Glow", "effects/glow", 260).At(0, 20).Tinted(Theme.Gold.WithAlpha(0.5f));
        var amount = card.Label("txtItemName", "", Theme.Number.Sized(56), 240, 66).At(Anchor.Top, 0, -44);
        var icon = Poppable(card.Icon("imgIcon", null, 170).At(0, 36));
        var buy = card.BigButton("btnBuy", "", null, Tone.Gold, width: 230, height: 104).At(Anchor.Bottom, 0, 66);
        var cell = card.Owner.Add(new UI_ShopItemCash { imgIcon = icon, txtItemName = amount, txtPrice = buy.Label });
        buy.Clicked += cell.OnBtnBuy;
        return cell;
    }
}
