using Oltar;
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
        world.Back();
        UI_MsgBox.ShowOk("Title", "Body", () => calls.Add("third"), "OK");
        Assert.Null(Scenes.Find("btnYes"));
        world.Click("btnOk");

        Assert.Equal(["first False", "third"], calls);
        Assert.Null(Top);
    }

    [Fact]
    public void The_loading_icon_ignores_the_back_key_and_stays_until_its_last_user_hides_it()
    {
        UI_LoadingIcon.Hide();
        UI_LoadingIcon.Show();
        UI_LoadingIcon.Show();
        UI_LoadingIcon.Hide();
        world.Back();
        Assert.IsType<UI_LoadingIcon>(Top);

        UI_LoadingIcon.Hide();
        Assert.Null(Top);
    }
}
