namespace Tumblewick.Ui;

/// <summary>Makes the text on its object show a code name's text, and follow changes of the language.</summary>
public sealed class UI_LocalizationText(string codeName) : Component, ILocalizedLabel
{
    private string _codeName = codeName;
    private Text? text;

    public string CodeName
    {
        get => _codeName;
        set
        {
            _codeName = value;
            Refresh();
        }
    }

    public void Refresh() => text?.Value = Localization.Get.GetText(_codeName);

    /// <summary>An authoring aid: shows the English text.</summary>
    public void SetCodeName() => text?.Value = Localization.Get.GetText(_codeName, SystemLanguage.English);

    protected override void Awake() => text = Owner.Get<Text>();

    protected override void OnEnable()
    {
        Localization.Get.TextList.Add(this);
        Refresh();
    }

    protected override void OnDisable() => Localization.Get.TextList.Remove(this);
}
