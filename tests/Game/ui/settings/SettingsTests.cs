/*
 * Drives the settings popup and those it leads to against a world whose stored data lies in a
 * temporary folder. Started builds a world on that folder and Restart replaces it with a new one,
 * so that only what was really stored is seen again. The tests cover the version label, the sound
 * switches, the language, cloud saving and loading, a refused sign-in and the support and share
 * buttons. Popups found before a restart belong to the old world and must be looked up again.
 */
using Oltar;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Services;
using Tumblewick.Ui;

namespace Tumblewick.Tests;

public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// Outlives the single worlds, which is how a setting stored before a restart is found after
    /// it.
    /// </summary>
    private readonly TempFolder folder = new();
    private readonly WorldSetup setup;
    private ServiceWorld world;

    public SettingsTests()
    {
        setup = ServiceWorld.On(folder);
        world = Started();
    }

    private static UIPopup? Top => UITemplate<UIPopup>.Get.CurrentUI;

    /// <summary>
    /// The world goes first, because its storage lies in the folder that is removed next.
    /// </summary>
    public void Dispose()
    {
        world.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void The_version_turns_into_the_build_information_on_the_twenty_first_tap_until_the_next_showing()
    {
        RemoteConfigManager.Get.Build_Info = "built on the attic computer";
        var settings = UI_Setting.Show()!;
        var version = Util.GetVersionUIText();
        // These taps stay at the limit and must leave the version in place; the one after the loop
        // goes past it and changes the text.
        for (var tap = 0; tap < UI_Setting.BuildInfoTaps; tap++)
        {
            world.Click("txtVersion");
        }

        Assert.Equal(version, settings.txtVersion.Value);
        world.Click("txtVersion");
        Assert.Equal("built on the attic computer", settings.txtVersion.Value);

        // Closing and showing the popup again must start the tap count afresh and bring the
        // version back.
        world.Back();
        UI_Setting.Show();
        Assert.Equal(version, settings.txtVersion.Value);
    }

    [Fact]
    public void The_switches_mute_and_store_sound_and_music_and_show_the_stored_state_when_shown_again()
    {
        var settings = UI_Setting.Show()!;
        // The full path picks the sound switch, so that the music switch stays untouched for the
        // comparison at the end.
        Press(settings.Owner.Find("Root/Switches/Sound/Switch/btnOn")!);
        Assert.Equal((true, false), (AudioAssistant.SFXMute, settings.btnSound.isOn));

        world.Back();
        Restart();
        // The popup is fetched anew, since the restart disposed of the world that held the first
        // one.
        settings = UI_Setting.Show()!;
        Assert.Equal((false, true), (settings.btnSound.isOn, settings.btnBGM.isOn));
    }

    [Fact]
    public void Choosing_a_language_changes_every_label_at_once_moves_the_mark_and_lasts_across_a_restart()
    {
        var settings = UI_Setting.Show()!;
        world.Click("btnLanguage");
        var choice = Assert.IsType<UI_Language>(Top);
        world.Click("btnFrench");

        Assert.Equal(SystemLanguage.French, Localization.Get.Language);
        // The settings popup still lies under the language popup here, so its labels must change
        // without being shown again.
        Assert.Equal("Réglages", settings.Owner.Find("Root/Ribbon/txtTitle")!.Get<Text>()!.Value);
        Assert.Equal("Français", settings.Owner.Find("Root/btnLanguage/Label")!.Get<Text>()!.Value);
        // Collects the languages of all marked buttons, so a mark left behind on the former
        // language would fail the comparison too.
        var marked = choice.Owner.GetAllInChildren<UI_ButtonLanguage>().Where(button => button.imgDisable.IsActive).Select(button => button.Language);
        Assert.Equal([SupportedLanguages.French], marked);

        Restart();
        Assert.Equal(SystemLanguage.French, Localization.Get.Language);
    }

    [Fact]
    public void A_cloud_save_signs_in_first_and_a_cloud_load_restores_that_record_and_restarts_a_second_later()
    {
        UserData.Current.AddItem("Test", eItemType.Hammer, 7);
        var saved = UserData.Current.GetItem(eItemType.Hammer);
        UI_Setting.Show();
        world.Click("btnSave");
        // The player is signed out when pressing save. The steps give the sign-in and the write
        // that follows it time to report back.
        world.Step(3);
        Assert.Equal(AccountMgr.eAccountType.Social, AccountMgr.Get.CurrentType);
        Assert.Equal("SAVE", Message().txtTitle.Value);
        world.Click("btnOk");

        // Using three hammers makes the local record differ from the cloud copy; without that, a
        // load that did nothing would pass as well.
        UserData.Current.UseItem(eItemType.Hammer, 3);
        world.Click("btnLoad");
        world.Step(3);
        Assert.Equal(saved, UserData.Current.GetItem(eItemType.Hammer));
        Assert.IsNotType<UI_LoadingIcon>(Top);
        // No restart is asked for after 0.9 seconds, but one is after 1.1, which brackets the
        // delay of one second.
        world.Run(0.9);
        Assert.Equal(ExitRequest.None, world.World.ExitRequest);
        world.Run(0.2);
        Assert.Equal(ExitRequest.Restart, world.World.ExitRequest);

        Restart();
        Assert.Equal(saved, UserData.Current.GetItem(eItemType.Hammer));
    }

    [Fact]
    public void A_cloud_copy_that_is_no_record_is_reported_and_changes_nothing()
    {
        world.SignIn();
        // Puts two bytes that are no record in the place where the load will look for its copy.
        Backends.Current.GameServices.OpenSavedGame(SocialMgr.CloudFileName, (_, game) => game!.Commit([0x7B, 0x00], _ => { }));
        world.Step(3);
        var hammers = UserData.Current.GetItem(eItemType.Hammer);

        UI_Setting.Show();
        world.Click("btnLoad");
        world.Step(3);
        // Waits longer than the second after which a good load restarts, so that a restart wrongly
        // planned would show below.
        world.Run(1.5);

        Assert.Equal(("LOAD", "Data File Error"), (Message().txtTitle.Value, Message().txtBody.Value));
        Assert.Equal(ExitRequest.None, world.World.ExitRequest);
        Assert.Equal(hammers, UserData.Current.GetItem(eItemType.Hammer));
        // Searches all open popups and not just the top one, because the message box would cover
        // an indicator left open.
        Assert.DoesNotContain(UITemplate<UIPopup>.Get.Open, popup => popup is UI_LoadingIcon);
    }

    [Fact]
    public void A_refused_sign_in_starts_neither_save_nor_load_and_says_nothing()
    {
        world.Dispose();
        // The file has to be written between the two worlds, so that the new one starts with
        // sign-in refused.
        File.WriteAllText(folder[ServiceSettings.FileName], """{ "gameServices": { "allowSignIn": false } }""");
        world = Started();

        UI_Setting.Show();
        world.Click("btnSave");
        world.Click("btnLoad");
        world.Step(3);

        Assert.IsType<UI_Setting>(Top);
        // Only the settings popup is open, so neither a message nor a busy indicator remains.
        Assert.Single(UITemplate<UIPopup>.Get.Open);
    }

    [Fact]
    public void Support_and_share_show_only_with_an_address_and_share_copies_the_store_page()
    {
        UI_Setting.Show();
        Assert.Null(Scenes.Find("btnSupport"));
        Assert.Null(Scenes.Find("btnFacebook"));
        world.Back();

        (ServiceSettings.Current.Links.Support, ServiceSettings.Current.Links.StorePage) = ("help@example.org", "https://example.org/game");
        // The addresses were set while the popup was closed; showing it again is what brings the
        // two buttons up.
        UI_Setting.Show();
        world.Click("btnSupport");
        world.Click("btnFacebook");
        world.Step(3);

        Assert.Equal(["mailto:help@example.org?subject=Tumblewick%20support&body="], world.Platform.OpenedUrls);
        Assert.Equal("https://example.org/game", world.Platform.Clipboard);
    }

    /// <summary>
    /// Waits for the popup to finish opening before the click, and then gives the switch a few
    /// frames to act.
    /// </summary>
    private void Press(SceneObject target)
    {
        world.Run(1);
        world.Click(target);
        world.Step(3);
    }

    /// <summary>
    /// Fails the test when something other than a message box is on top, so callers need no check
    /// of their own.
    /// </summary>
    private static UI_MsgBox Message() => Assert.IsType<UI_MsgBox>(Top);

    /// <summary>
    /// The core object with the project and the audio is in place before Start runs, and it is kept
    /// across scenes so that a scene change does not remove it.
    /// </summary>
    private ServiceWorld Started()
    {
        var started = new ServiceWorld(setup);
        var core = new SceneObject("Core");
        core.KeepAcrossScenes();
        core.Add(new Project());
        AudioAssistant.AddTo(core);
        started.Start();
        FacebookMgr.Get.Init();
        started.Step(2);
        return started;
    }

    /// <summary>
    /// The old world is disposed before the new one is built, as both use the same folder and the
    /// same static managers.
    /// </summary>
    private void Restart()
    {
        world.Dispose();
        world = Started();
    }
}
