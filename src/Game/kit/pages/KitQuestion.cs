/*
 * Ask packs the phrase keys and the callback into one Question under a single parameter key, and
 * Show unpacks it into the texts and buttons. Init ties each button to its index, and Answer hands
 * that index to the callback Show stored last.
 */
namespace Tumblewick.Ui;

/// <summary>
/// The kit's question: a title, a text and up to three answers, all by phrase key. The answer's index goes to the callback; the
/// back key closes it without one.
/// </summary>
public sealed partial class KitQuestion : UIPopup
{
    public const string TemplateName = "KitQuestion";
    private const string key_question = "key_question";

    private Action<int>? answered;

    public required Text txtTitle { get; init; }

    public required Text txtBody { get; init; }

    public required IReadOnlyList<KitButton> Answers { get; init; }

    public static KitQuestion? Ask(string titleKey, string bodyKey, Action<int> callback, params string[] answerKeys) =>
        UITemplate<UIPopup>.Get.ShowUI(TemplateName, new UIParametar(key_question, new Question(titleKey, bodyKey, answerKeys, callback)))
            as KitQuestion;

    public override void Init()
    {
        for (var i = 0; i < Answers.Count; i++)
        {
            // The loop has one i for all passes, so a handler that captured it would report
            // Answers.Count whichever button was clicked; the copy keeps each button's own index.
            var index = i;
            Answers[i].Clicked += () => Answer(index);
        }
    }

    public override void Show(UIParametar[] args)
    {
        var question = Util.GetValue<Question>(args, key_question) ?? throw new ArgumentException("A question needs its texts.");
        answered = question.Callback;
        txtTitle.Value = LocalizationAssistant.Phrase(question.TitleKey);
        txtBody.Value = LocalizationAssistant.Phrase(question.BodyKey);
        // Sets every button, not only the used ones: with two keys, buttons 0 and 1 show and
        // button 2 is hidden. Keys beyond the last button are ignored.
        for (var i = 0; i < Answers.Count; i++)
        {
            Answers[i].Owner.SetActive(i < question.AnswerKeys.Length);
            Answers[i].Label.Value = i < question.AnswerKeys.Length ? LocalizationAssistant.Phrase(question.AnswerKeys[i]) : "";
        }
    }

    private void Answer(int index)
    {
        // The field is cleared before the callback runs, so a second click finds nothing to call,
        // and a callback that asks another question does not have its new callback wiped.
        var callback = answered;
        answered = null;
        Close();
        callback?.Invoke(index);
    }

    private sealed record Question(string TitleKey, string BodyKey, string[] AnswerKeys, Action<int> Callback);
}
