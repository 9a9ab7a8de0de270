namespace Tumblewick.Ui;

/// <summary>
/// The lobby's notice from the remote settings. Closing it, by button or back key, may hide it for the rest of the day and then runs
/// the action that it was given.
/// </summary>
public sealed partial class UI_Notice : UIPopup
{
    public const string key_title = "key_title";
    public const string key_body = "key_body";
    public const string key_nextAction = "key_nextAction";
    public const string key_update = "key_update";

    private const string OpenSound = "OutGame/notice_open";

    private Action? _action;

    public required Text txtBody { get; init; }

    /// <summary>The scrolled text, which every showing puts back at its top.</summary>
    public required UiRect TextRect { get; init; }

    /// <summary>Hides the notice for the rest of the day when it is on at closing. It starts off.</summary>
    public required UI_ButtonSwich ui_ButtonSwich { get; init; }

    /// <summary>The button row without the update button.</summary>
    public required SceneObject goOneBtn { get; init; }

    /// <summary>The button row with it.</summary>
    public required SceneObject goTwoBtn { get; init; }

    public Vector2 StartPosision { get; private set; }

    public static UI_Notice? Show(string title, string body, bool isUpdate, Action? action) => UITemplate<UIPopup>.Get.ShowUI<UI_Notice>(
        new(key_title, title), new(key_body, body), new(key_update, isUpdate), new(key_nextAction, action));

    public override void Init() => StartPosision = TextRect.AnchoredPosition;

    public override void Show(UIParametar[] args)
    {
        TextRect.AnchoredPosition = StartPosision;
        var title = Util.GetValue<string>(args, key_title) ?? "";
        var body = Util.GetValue<string>(args, key_body) ?? "";
        txtBody.Value = string.Format(CultureInfo.InvariantCulture, "<size=50>{0}</size>\n\n{1}", title, body);
        _action = Util.GetValue<Action>(args, key_nextAction);
        ui_ButtonSwich.SetOn(false);

        // An update that has nowhere to be fetched from is not offered.
        var offersUpdate = Util.GetValue<bool>(args, key_update) && Project.internalAppLink.Length > 0;
        goOneBtn.SetActive(!offersUpdate);
        goTwoBtn.SetActive(offersUpdate);
        AudioAssistant.Shot(OpenSound);
    }

    public override void Close()
    {
        if (!Owner.IsActive)
        {
            return;
        }

        if (ui_ButtonSwich.isOn)
        {
            RemoteConfigManager.Get.SetTodayCookier();
        }

        base.Close();

        // Taken first: the action may open another popup, or this one again.
        var next = _action;
        _action = null;
        next?.Invoke();
    }

    /// <summary>Opens the store page and leaves the notice open.</summary>
    public void OnBtnUpdate()
    {
        if (Project.internalAppLink is { Length: > 0 } page)
        {
            Util.OpenURL(page);
        }
    }
}
