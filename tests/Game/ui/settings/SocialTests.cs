/*
 * Checks the popup for accounts, achievements and leaderboards in a started service world. The
 * tests press its buttons and compare which of the two account buttons is showing with the state
 * of the sign-in. One test signs in, out and in again, and the other has the service refuse.
 */
using Oltar;
using Tumblewick.Services;
using Tumblewick.Ui;

namespace Tumblewick.Tests;

public sealed class SocialTests : IDisposable
{
    private readonly ServiceWorld world = new();

    public SocialTests() => world.Start();

    public void Dispose() => world.Dispose();

    private static UIPopup? Top => UITemplate<UIPopup>.Get.CurrentUI;

    [Fact]
    public void Achievements_pressed_while_signed_out_sign_in_first_then_open_and_the_account_buttons_swap_each_way()
    {
        var social = UI_Social.Show()!;
        Assert.Equal((true, false), (social.goSignInBtn.IsActive, social.goSingOutBtn.IsActive));

        // One press has to do both: sign in, and then go on to the achievements without being
        // pressed again.
        world.Click("btnAchievement");
        world.Step(3);
        Assert.IsType<UI_Achievements>(Top);
        Assert.Equal((false, true), (social.goSignInBtn.IsActive, social.goSingOutBtn.IsActive));

        // The achievements popup must be closed first, so that the sign-out button beneath can be
        // reached.
        world.Back();
        world.Click("goSingOutBtn");
        Assert.False(AccountMgr.Get.IsSocialLogin);
        Assert.Equal((true, false), (social.goSignInBtn.IsActive, social.goSingOutBtn.IsActive));

        world.Click("goSignInBtn");
        world.Click("btnLeaderboard");
        Assert.IsType<UI_Leaderboards>(Top);
    }

    [Fact]
    public void A_refused_sign_in_closes_the_busy_indicator_and_keeps_the_buttons()
    {
        ServiceSettings.Current.GameServices.AllowSignIn = false;
        var social = UI_Social.Show()!;
        world.Click("goSignInBtn");
        world.Click("btnAchievement");
        world.Step(3);

        // With the social popup itself on top, no busy indicator covers it and no achievements
        // opened, although two buttons asked for a sign-in.
        Assert.Same(social, Top);
        Assert.Equal((true, false), (social.goSignInBtn.IsActive, social.goSingOutBtn.IsActive));
    }
}
