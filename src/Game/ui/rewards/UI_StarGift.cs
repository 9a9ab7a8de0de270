namespace Tumblewick.Ui;

/// <summary>
/// The star gift: opening it takes the price off the star meter and grants the two rewards of a random row; a video grants them once
/// more, once per opening.
/// </summary>
public sealed partial class UI_StarGift : UIPopup
{
    private const int VideoRewardRow = 9;
    private const string OpenSound = "OutGame/gift_open";

    private Table_starreward_database? _reward;

    public required Button btnFree { get; init; }

    /// <summary>The badge on the video button: how many times the video multiplies the rewards.</summary>
    public required Text txtFreeMultiple { get; init; }

    /// <summary>The two reward labels.</summary>
    public required UI_RewardItem[] uI_Rewards { get; init; }

    /// <summary>Opens the gift while the meter holds its price; otherwise opens nothing.</summary>
    public static UI_StarGift? Show() =>
        UserData.Current.IsGetStarGift ? UITemplate<UIPopup>.Get.ShowUI(nameof(UI_StarGift)) as UI_StarGift : null;

    public override void Init()
    {
    }

    public override void Show(UIParametar[] args)
    {
        var reward = _reward = UserData.Current.UseStarGift();
        uI_Rewards[0].Set(reward.reward1_id, reward.reward1_count);
        uI_Rewards[1].Set(reward.reward2_id, reward.reward2_count);
        Announce(reward);
        Util.SetInteractable(btnFree, true);
        txtFreeMultiple.Value = $"x{Multiple().ToString(CultureInfo.InvariantCulture)}";
        AudioAssistant.Shot(OpenSound);
    }

    public override void Close()
    {
        EventMessegeMgr.SendMsg(MessegeString.event_ClosePopup);
        base.Close();
    }

    public void OnBtnFree() => AdvertisingMgr.Get.ShowVideo(OnVideo, UserData.Current.IsAdsFreeVideo);

    public void OnBtnClaim() => Close();

    /// <summary>How many times over the video makes the rewards: twice unless the table says more.</summary>
    private static int Multiple() => Math.Max(2, Table_adsreward_database.Data.GetValueOrDefault(VideoRewardRow)?.reward_Count ?? 2);

    private static void Announce(Table_starreward_database reward)
    {
        EventMessegeMgr.SendMsg(MessegeString.event_AddGetItemEffect, reward.reward1_id);
        EventMessegeMgr.SendMsg(MessegeString.event_AddGetItemEffect, reward.reward2_id);
    }

    private void OnVideo(bool success)
    {
        // The bonus is for this opening only, however many answers come.
        if (!success || !btnFree.Interactable || _reward is not { } reward)
        {
            return;
        }

        Util.SetInteractable(btnFree, false);

        // The labels promise the rewards so many times over in all; the video pays what the opening did not.
        var times = Multiple();
        var more = Math.Max(1, times - 1);
        UserData.Current.AddItems("StarGiftFree", [.. reward.Grants().Select(grant => grant with { Count = grant.Count * more })]);
        Announce(reward);
        uI_Rewards[0].Bump(reward.reward1_id, reward.reward1_count * times);
        uI_Rewards[1].Bump(reward.reward2_id, reward.reward2_count * times);
        AudioAssistant.Shot(AudioAssistant.Path_ItemGet);
    }
}
