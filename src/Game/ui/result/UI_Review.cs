namespace Tumblewick.Ui;

/// <summary>Asks for a rating once the result of stage 30 is due. However it is answered, the result popup follows.</summary>
public sealed partial class UI_Review : UIPopup
{
    public const string key_callback = "key_callback";
    public const string key_callbackData = "key_callbackData";

    private Action<UserData.StageResultEffectData>? callback;
    private UserData.StageResultEffectData data;

    public static UI_Review? Show(Action<UserData.StageResultEffectData> callback, UserData.StageResultEffectData data) =>
        UITemplate<UIPopup>.Get.ShowUI(nameof(UI_Review), new UIParametar(key_callback, callback), new UIParametar(key_callbackData, data))
            as UI_Review;

    public override void Init()
    {
    }

    public override void Show(UIParametar[] args)
    {
        callback = Util.GetValue<Action<UserData.StageResultEffectData>>(args, key_callback);
        data = Util.GetValue<UserData.StageResultEffectData>(args, key_callbackData);
    }

    public void OnBtnRate()
    {
        Answered();
        if (ServiceSettings.Current.Links.StorePage is { } page)
        {
            Util.OpenURL(page);
        }
    }

    /// <summary>Hands the result on first, so that its popup follows this one.</summary>
    public override void Close()
    {
        Answered();
        var next = callback;
        callback = null;
        next?.Invoke(data);
        base.Close();
    }

    private static void Answered()
    {
        if (!UserData.Current.IsReview)
        {
            UserData.Current.IsReview = true;
            UserData.Current.SaveUserData();
        }
    }
}
