namespace Tumblewick.Ui;

/// <summary>The coins saved by first clears, against the bank's size. Once it holds enough it can be bought whole.</summary>
public sealed partial class UI_PiggyBank : UIPopup
{
    private const string BreakSound = "OutGame/piggy_break";

    public required UI_CountEffect txtPiggyCount { get; init; }

    /// <summary>The bar under the count, full when the bank is.</summary>
    public required Image imgPiggyBar { get; init; }

    public required Text txtExplanation { get; init; }

    /// <summary>From how many coins the bank can be opened.</summary>
    public required Text txtMinimum { get; init; }

    public required Button btnBuy { get; init; }

    public required Text txtPrice { get; init; }

    public static UI_PiggyBank? Show() => UITemplate<UIPopup>.Get.ShowUI(nameof(UI_PiggyBank)) as UI_PiggyBank;

    public override void Init() =>
        txtPiggyCount.Format = "{0}/" + GameSetting.Current.MaxPiggyBank.ToString(CultureInfo.InvariantCulture);

    public override void Show(UIParametar[] args)
    {
        txtPiggyCount.SetValue(UserData.Current.PiggyBank);
        txtPrice.Value = StoreMgr.Get.PiggyBankPriceText;
        txtMinimum.Value = Localization.Get.GetTextFormat("PIGGY_BANK_MIN", StringUtil.ToComma(GameSetting.Current.MinPiggyBank));
    }

    public override void Refresh()
    {
        var record = UserData.Current;
        txtExplanation.Value = Localization.Get.GetTextFormat("PIGGY_BANK_LINE", StringUtil.ToComma(record.PiggyBank));
        txtPiggyCount.ToValue(record.PiggyBank, isSFX: false);
        var full = GameSetting.Current.MaxPiggyBank;
        imgPiggyBar.FillAmount = full > 0 ? Math.Clamp(record.PiggyBank / (float)full, 0, 1) : 1;
        Util.SetInteractable(btnBuy, record.IsBuyPiggyBank);
    }

    public void OnBtnBuy() => StoreMgr.Get.BuyPiggyBank(OnBought);

    private void OnBought(bool bought)
    {
        if (bought && Owner.IsActive)
        {
            AudioAssistant.Shot(BreakSound);
            Refresh();
        }
    }
}
