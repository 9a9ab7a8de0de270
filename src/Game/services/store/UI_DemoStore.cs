/*
 * Asks whether to buy a product and passes the answer to the callback given to Show. The buy
 * button answers yes and then closes, while the cancel button only closes and leaves the no to
 * OnDisable. Every route ends in Answer, which empties the callback field, so later calls for the
 * same question do nothing.
 */
namespace Tumblewick.Services;

/// <summary>The demo store's question before a purchase. However it goes away, it answers exactly once.</summary>
public sealed class UI_DemoStore : UIPopup
{
    private const string key_title = "key_title";
    private const string key_price = "key_price";
    private const string key_callback = "key_callback";

    /// <summary>
    /// Null whenever no question is waiting for an answer.
    /// </summary>
    private Action<bool>? callback;

    public required Text txtProduct { get; init; }

    public required Text txtPrice { get; init; }

    public static UI_DemoStore? Show(string title, string price, Action<bool> callback) =>
        UITemplate<UIPopup>.Get.ShowUI<UI_DemoStore>(new(key_title, title), new(key_price, price), new(key_callback, callback));

    public override void Init()
    {
    }

    public override void Show(UIParametar[] args)
    {
        // Declines a question that is still open before its callback is overwritten; otherwise
        // that purchase would never hear back.
        Answer(bought: false);
        txtProduct.Value = Util.GetValue<string>(args, key_title) ?? "";
        txtPrice.Value = Util.GetValue<string>(args, key_price) ?? "";
        callback = Util.GetValue<Action<bool>>(args, key_callback);
    }

    public void OnBtnBuy()
    {
        AudioAssistant.Shot("OutGame/purchase");
        // Must come before Close: once the popup is disabled, OnDisable answers no, and the first
        // answer is the one that counts.
        Answer(bought: true);
        Close();
    }

    /// <summary>
    /// Covers every way of closing without buying. After a purchase the callback is already gone,
    /// so this has no effect.
    /// </summary>
    protected override void OnDisable() => Answer(bought: false);

    [Template("Prefabs/UI/UI_DemoStore")]
    private static void Build(SceneObject t)
    {
        var root = t.Popup(920, 920);
        root.Ribbon(Words.Key("STORE_TITLE"), tone: Tone.Gold);
        var product = root.Inset("Product", 780, 320).At(Anchor.Top, 0, -290);
        product.Icon("Bag", "services/bag", 270).At(-230, 0);
        root.Label("txtNoMoney", Words.Key("STORE_NO_MONEY"), Theme.Body.Sized(48).Colored(Theme.Accent), 780, 170).At(Anchor.Top, 0, -555);

        var popup = t.Add(new UI_DemoStore
        {
            SortLayer = UIMgr.eSortLayer.CanvasSystem,
            txtProduct = product.Label("txtProduct", "", Theme.Body.Sized(54), 440, 150).At(135, 62),
            txtPrice = product.Label("txtPrice", "", Theme.Number, 440).At(135, -70),
        });
        root.BigButton("btnCancel", Words.Key("CANCEL"), popup.Close, Tone.Berry, width: 370).At(Anchor.Bottom, -205, 175);
        root.BigButton("btnBuy", Words.Key("BUY"), popup.OnBtnBuy, width: 370).At(Anchor.Bottom, 205, 175);
    }

    private void Answer(bool bought)
    {
        var waiting = callback;
        // Cleared before the call, so a callback that closes this popup or shows it again can't be
        // answered twice, and a new callback set meanwhile isn't wiped.
        callback = null;
        waiting?.Invoke(bought);
    }
}
