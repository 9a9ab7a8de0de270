namespace Tumblewick.Ui;

/// <summary>The game-services account: signing in and out, the achievements and the leaderboards, which sign in first when needed.</summary>
public sealed partial class UI_Social : UIPopup
{
    public required SceneObject goSignInBtn { get; init; }

    public required SceneObject goSingOutBtn { get; init; }

    public required Text txtPlayer { get; init; }

    public static UI_Social? Show() => UITemplate<UIPopup>.Get.ShowUI(nameof(UI_Social)) as UI_Social;

    public override void Init()
    {
    }

    public override void Show(UIParametar[] args) => FollowAccount();

    public void OnBtnSign() => Login(null);

    public void OnBtnSignOut()
    {
        AccountMgr.Get.LogOut();
        FollowAccount();
    }

    public void OnBtnAchievement() => WhenSignedIn(SocialMgr.Get.ShowAchievements);

    public void OnBtnLeaderboard() => WhenSignedIn(SocialMgr.Get.ShowLeaderBoard);

    /// <summary>Signs in behind the busy indicator, then runs the action if it worked, and shows the account's buttons.</summary>
    public void Login(Action? action)
    {
        UI_LoadingIcon.Show();
        AccountMgr.Get.Login(AccountMgr.eAccountType.Social, (success, _) =>
        {
            UI_LoadingIcon.Hide();
            if (success)
            {
                action?.Invoke();
            }

            FollowAccount();
        });
    }

    private void WhenSignedIn(Action open)
    {
        if (AccountMgr.Get.IsSocialLogin)
        {
            open();
        }
        else
        {
            Login(open);
        }
    }

    private void FollowAccount()
    {
        var isIn = AccountMgr.Get.IsSocialLogin;
        goSignInBtn.SetActive(!isIn);
        goSingOutBtn.SetActive(isIn);
        txtPlayer.Value = Localization.Get.GetText(isIn ? "SOCIAL_SIGNED_IN" : "SOCIAL_GUEST");
    }
}
