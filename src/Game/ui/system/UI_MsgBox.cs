/*
 * Turns a typed call into a parameter list and back into a message box. ShowOk and ShowYesNo pack
 * their arguments under the key constants, Open shows the template, and the instance Show picks
 * the button row, fills the labels and stores the callback. A button then invokes the stored
 * callback and closes the box.
 */
namespace Tumblewick.Ui;

/// <summary>A message with one button, or a question with two. The back key closes it without a callback.</summary>
public sealed partial class UI_MsgBox : UIPopup
{
    public const string key_type = "key_type";
    public const string key_title = "key_title";
    public const string key_body = "key_body";
    public const string key_callback = "key_callback";
    /// <summary>
    /// The label of the single button, or of the yes button when the box asks a question.
    /// </summary>
    public const string key_btn1Text = "key_btn1Text";
    public const string key_btn2Text = "key_btn2Text";
    /// <summary>
    /// Names the template for both Build's attribute and Open, which must agree; it differs from
    /// the class name, so nameof would not find it.
    /// </summary>
    private const string TemplateName = "UI_MsgBoxSmall";

    private Action? _callbackOK;
    private Action<bool>? _callbackYesNo;

    public enum eType
    {
        OK,
        YesNo,
        Max,
    }

    public required SceneObject goOneBtn { get; init; }

    public required SceneObject goTwoBtn { get; init; }

    public required Text txtTitle { get; init; }

    public required Text txtBody { get; init; }

    public required Text txtOneBtn { get; init; }

    public required Text txtTwoBtnYes { get; init; }

    public required Text txtTwoBtnNo { get; init; }

    /// <summary>
    /// The callback's type has to match what Show reads back for the box type: Action for OK,
    /// Action&lt;bool&gt; for YesNo.
    /// </summary>
    public static UI_MsgBox? ShowOk(string title, string body, Action? callback, string buttonText) => Open(
        new(key_type, eType.OK), new(key_title, title), new(key_body, body), new(key_callback, callback), new(key_btn1Text, buttonText));

    public static UI_MsgBox? ShowYesNo(string title, string body, Action<bool>? callback, string yesText, string noText) => Open(
        new(key_type, eType.YesNo), new(key_title, title), new(key_body, body), new(key_callback, callback),
        new(key_btn1Text, yesText), new(key_btn2Text, noText));

    public override void Init()
    {
    }

    public override void Show(UIParametar[] args)
    {
        txtTitle.Value = TextOf(key_title);
        txtBody.Value = TextOf(key_body);

        // Only YesNo brings up the two-button row; any other value gives the single button.
        var isQuestion = Util.GetValue<eType>(args, key_type) == eType.YesNo;
        goOneBtn.SetActive(!isQuestion);
        goTwoBtn.SetActive(isQuestion);
        if (isQuestion)
        {
            // Only the callback of the active row is replaced. The other field may keep an earlier
            // value, but its buttons are hidden.
            _callbackYesNo = Util.GetValue<Action<bool>>(args, key_callback);
            txtTwoBtnYes.Value = TextOf(key_btn1Text);
            txtTwoBtnNo.Value = TextOf(key_btn2Text);
        }
        else
        {
            _callbackOK = Util.GetValue<Action>(args, key_callback);
            txtOneBtn.Value = TextOf(key_btn1Text);
        }

        // A text that is missing becomes empty, so a label never receives null.
        string TextOf(string key) => Util.GetValue<string>(args, key) ?? "";
    }

    public void OnBtnOneOk()
    {
        _callbackOK?.Invoke();
        Close();
    }

    public void OnBtnTwoYes() => Answer(true);

    public void OnBtnTwoNo() => Answer(false);

    private static UI_MsgBox? Open(params UIParametar[] args) => UITemplate<UIPopup>.Get.ShowUI(TemplateName, args) as UI_MsgBox;

    private void Answer(bool yes)
    {
        _callbackYesNo?.Invoke(yes);
        Close();
    }
}
