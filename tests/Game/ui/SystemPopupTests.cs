/*
 * Checks how the system popups open, answer and close, and how the intro draws its progress.
 * Popups are opened by their static Show methods and left by the back key or by
 * ServiceWorld.Click, which runs a second first so that the popup has opened. Top is the popup in
 * front, or null when none is open, and so tells whether a step closed it.
 */
using Oltar;
using Tumblewick.Play;
using Tumblewick.Services;
using Tumblewick.Ui;

namespace Tumblewick.Tests;

public sealed class SystemPopupTests : IDisposable
{
    private readonly ServiceWorld world = new();

    private static UIPopup? Top => UITemplate<UIPopup>.Get.CurrentUI;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_reused_message_box_shows_only_its_own_buttons_and_calls_only_its_own_callback()
    {
        var calls = new List<string>();

        UI_MsgBox.ShowYesNo("Title", "Body", yes => calls.Add($"first {yes}"), "Yes", "No");
        world.Click("btnNo");
        UI_MsgBox.ShowYesNo("Title", "Body", yes => calls.Add($"second {yes}"), "Yes", "No");
        // The back key closes this box without calling its callback, so no entry for "second" is
        // expected.
        world.Back();
        UI_MsgBox.ShowOk("Title", "Body", () => calls.Add("third"), "OK");
        // The box has been used with yes and no buttons before, and these must not show up in its
        // OK form.
        Assert.Null(Scenes.Find("btnYes"));
        world.Click("btnOk");

        Assert.Equal(["first False", "third"], calls);
        Assert.Null(Top);
    }

    [Fact]
    public void The_loading_icon_ignores_the_back_key_and_stays_until_its_last_user_hides_it()
    {
        // A Hide with nothing shown must not be counted. If it left the count at -1, the two Shows
        // would make only 1, and the next Hide would already close the icon.
        UI_LoadingIcon.Hide();
        UI_LoadingIcon.Show();
        UI_LoadingIcon.Show();
        UI_LoadingIcon.Hide();
        world.Back();
        Assert.IsType<UI_LoadingIcon>(Top);

        UI_LoadingIcon.Hide();
        Assert.Null(Top);
    }

    [Fact]
    public void The_notice_offers_an_update_only_with_a_store_page_and_hides_itself_for_the_day_only_when_asked()
    {
        var after = 0;
        UI_Notice.Show("Title", "Body", isUpdate: true, () => after++);
        // Asking for an update is not enough: with no store page set, the button is missing.
        Assert.Null(Scenes.Find("btnUpdate"));
        world.Back();

        ServiceSettings.Current.Links.StorePage = "https://example.org/store";
        UI_Notice.Show("Title", "Body", isUpdate: true, () => after++);
        world.Click("btnUpdate");
        Assert.IsType<UI_Notice>(Top);
        // The 1 comes from the back key above. Going to the store leaves the notice open, so its
        // callback has not run yet.
        Assert.Equal(1, after);
        // True here means that the notice is not hidden for today. It turns false below, after
        // btnOff has been pressed and the notice closed.
        Assert.True(RemoteConfigManager.Get.IsTodayCookier());

        world.Click("btnOff");
        world.Click("btnLater");
        Assert.Equal((2, false, null), (after, RemoteConfigManager.Get.IsTodayCookier(), Top));
        Assert.Equal(["https://example.org/store"], world.Platform.OpenedUrls);

        UI_Notice.Show("Title", "Body", isUpdate: false, null);
        // The switch was turned on in the last showing and must start off again. This showing has
        // no callback, so the count stays at 2.
        Assert.False(((UI_Notice)Top!).ui_ButtonSwich.isOn);
        world.Click("btnClose");
        Assert.Equal((2, null), (after, Top));
    }

    [Fact]
    public void The_quit_question_closes_on_the_back_key_and_ends_the_app_only_by_its_quit_button()
    {
        UI_QuitApp.Show();
        world.Back();
        world.Step(3);
        Assert.Null(Top);
        UI_QuitApp.Show();
        world.Click("btnStay");
        // Neither the back key nor the stay button has asked for an exit so far.
        Assert.Equal(ExitRequest.None, world.World.ExitRequest);

        UI_QuitApp.Show();
        world.Click("btnQuit");
        Assert.Equal(ExitRequest.Quit, world.World.ExitRequest);
    }

    [Fact]
    public void A_long_page_opens_again_at_its_top_after_it_was_scrolled()
    {
        var page = UI_PrivacyPolicy.Show()!;
        world.Run(1);
        var view = page.Scroll.Owner;
        // The drag covers 700 units, so the limit of 200 below leaves room for how the view
        // scrolls exactly.
        world.Drag(view.ToWorld(new Vector2(0, -300)), view.ToWorld(new Vector2(0, 400)));
        world.Run(1);
        Assert.True(page.Scroll.Offset > 200);

        world.Back();
        world.Step(3);
        // Show hands back the same page, so the old offset would still be there if opening did not
        // reset it.
        Assert.Same(page, UI_PrivacyPolicy.Show());
        Assert.Equal(0, page.Scroll.Offset);
    }

    /// <summary>
    /// The full bar is 760 wide, so 0.5 gives 380. Progress 0 would give no width at all and is
    /// held at LeastWidth instead.
    /// </summary>
    [Theory]
    [InlineData(0f, UI_Intro.LeastWidth)]
    [InlineData(0.5f, 380f)]
    [InlineData(1f, 760f)]
    public void The_intro_s_bar_follows_the_scene_load_and_never_draws_narrower_than_its_least(float progress, float width)
    {
        var intro = UI_Intro.AddTo(UIMgr.Get.Canvases[(int)UIMgr.eSortLayer.CanvasGameFront]!.Owner);
        world.Step();

        // The bar takes its width while the message is being sent, so no step is needed before the
        // checks.
        EventMessegeMgr.SendMsg(SceneNames.SceneLoad, new EventParametar(SceneNames.Progress, progress));

        Assert.Equal(760, intro.ProgressBarBG.Rect.Size.X);
        Assert.Equal((width, 50), (intro.ProgressBar.Rect.SizeDelta.X, intro.ProgressBar.Rect.SizeDelta.Y));
        Assert.StartsWith("Ver ", intro.txtVersion.Value);
    }
}
