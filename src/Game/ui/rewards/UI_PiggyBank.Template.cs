/*
 * Builds the piggy bank popup and passes UI_PiggyBank the texts, bar and button that it fills from
 * the player's record, the game settings and the store; several labels are therefore empty here.
 */
namespace Tumblewick.Ui;

public sealed partial class UI_PiggyBank
{
    [Template("Prefabs/UI/" + nameof(UI_PiggyBank))]
    private static void Build(SceneObject t)
    {
        var root = t.Popup(880, 1180);
        root.Ribbon(Words.Key("PIGGY_BANK"));
        root.Spotlight("Piggy", "rewards/piggy", 380).At(Anchor.Top, 0, -350);
        var meter = root.ProgressBar("Meter", 640, 84, Tone.Gold).At(Anchor.Top, 0, -610);
        meter.Face.Icon("Coin", Glyphs.Coin, 120).At(Anchor.Left, -20, 4);
        meter.Label.Style = Theme.Outlined.Sized(50);
        // Shares the object of the meter's own label, so the running count appears on the bar.
        // Init gives it the format that ends in the bank's size.
        var count = meter.Label.Owner.Add(new UI_CountEffect());
        var line = root.Label("txtExplanation", "", Theme.Body.Sized(40), 760, 150).At(Anchor.Top, 0, -760);
        var minimum = root.Label("txtMinimum", "", Theme.Small, 700, 56).At(Anchor.Top, 0, -870);
        // Has no caption yet: its label is also handed over as txtPrice, into which Show writes
        // the store's price.
        var buy = root.BigButton("btnBuy", "", null, Tone.Gold, null, 460).At(Anchor.Bottom, 0, 150);
        var popup = t.Add(new UI_PiggyBank
        {
            txtPiggyCount = count,
            imgPiggyBar = meter.Bar,
            txtExplanation = line,
            txtMinimum = minimum,
            btnBuy = buy,
            txtPrice = buy.Label,
        });
        buy.Clicked += popup.OnBtnBuy;
        root.CloseButton(popup.Close);
    }
}
