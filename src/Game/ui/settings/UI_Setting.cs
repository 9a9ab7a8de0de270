namespace Tumblewick.Ui;

/// <summary>
/// The settings: sound and music, the language, the cloud copy of the player record, support, sharing, the legal pages and the
/// version, which shows the build information after many taps. A button whose address is not configured is hidden.
/// </summary>
public sealed partial class UI_Setting : UIPopup
{
    /// <summary>Taps on the version label beyond which it shows the build information.</summary>
    public const int BuildInfoTaps = 20;

    private const string SupportSubject = "Tumblewick support";

    /// <summary>The body's height with the row of links; without it, the body is as much lower as that row takes.</summary>
    private const float FullHeight = 1360;
    private const float LinksHeight = 160;

    public required UI_ButtonSwich btnSound { get; init; }

    public required UI_ButtonSwich btnBGM { get; init; }

    public required Text txtVersion { get; init; }

    public required SceneObject btnSupport { get; init; }

    public required SceneObject btnFacebook { get; init; }

    /// <summary>The row of the support and share buttons.</summary>
    public required SceneObject goLinks { get; init; }

    public required SceneObject Body { get; init; }

    public int BuildInfoClickCnt { get; private set; }

    private static LinkSettings Links => ServiceSettings.Current.Links;

    public static UI_Setting? Show() => UITemplate<UIPopup>.Get.ShowUI(nameof(UI_Setting)) as UI_Setting;

    public override void Init()
    {
    }

    public override void Show(UIParametar[] args)
    {
        BuildInfoClickCnt = 0;
        txtVersion.Value = Util.GetVersionUIText();
        btnSupport.SetActive(Links.Support is not null);
        btnFacebook.SetActive(Links.Share is not null);
        var hasLinks = Links.Support is not null || Links.Share is not null;
        goLinks.SetActive(hasLinks);
        Body.Rect!.SizeDelta = Body.Rect.SizeDelta with { Y = hasLinks ? FullHeight : FullHeight - LinksHeight };
    }

    public override void Refresh()
    {
        btnSound.SetOn(!AudioAssistant.SFXMute);
        btnBGM.SetOn(!AudioAssistant.MusicMute);
    }

    public void OnBtnSound(bool on)
    {
        AudioAssistant.main.MuteSFXVolume(!on);
        Refresh();
    }

    public void OnBtnBGM(bool on)
    {
        AudioAssistant.main.MuteMusicVolume(!on);
        Refresh();
    }

    public void OnBtnBuildInfoClick()
    {
        if (++BuildInfoClickCnt > BuildInfoTaps)
        {
            txtVersion.Value = RemoteConfigManager.Get.Build_Info;
        }
    }

    public void OnBtnSave() => GoogleLoginAction(CloudSave.SaveData);

    public void OnBtnLoad() => GoogleLoginAction(CloudSave.LoadData);

    public void OnBtnSupport()
    {
        if (Links.Support is { } address)
        {
            Util.SupportMail(address, SupportSubject);
        }
    }

    public void OnBtnLanguage() => UI_Language.Show();

    /// <summary>Shares the game's page, signing in to the social network first when needed.</summary>
    public void OnBtnFacebook()
    {
        if (Links.Share is not { } link)
        {
            return;
        }

        var network = FacebookMgr.Get;
        if (network.IsLoggedIn)
        {
            network.Share(link, null);
        }
        else
        {
            network.Login(success =>
            {
                if (success)
                {
                    network.Share(link, null);
                }
            });
        }
    }

    public void OnBtnPrivacy() => UITemplate<UIPopup>.Get.ShowUI("UI_PrivacyPolicy");

    public void OnBtnTerms() => UITemplate<UIPopup>.Get.ShowUI("UI_TermsOfService");

    /// <summary>Runs the action once the player is signed in to the game services; a refused sign-in ends it silently.</summary>
    public static void GoogleLoginAction(Action action)
    {
        if (AccountMgr.Get.CurrentType == AccountMgr.eAccountType.Social)
        {
            action();
            return;
        }

        AccountMgr.Get.Login(AccountMgr.eAccountType.Social, (success, _) =>
        {
            if (success)
            {
                action();
            }
        });
    }
}
