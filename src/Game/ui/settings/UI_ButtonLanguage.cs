namespace Tumblewick.Ui;

/// <summary>Chooses one language. Every language button marks the current language, and follows each change.</summary>
public sealed class UI_ButtonLanguage : Component
{
    public SupportedLanguages Language { get; init; } = SupportedLanguages.English;

    public required Text textLanguage { get; init; }

    /// <summary>The mark of the current language.</summary>
    public required SceneObject imgDisable { get; init; }

    /// <summary>Raised after each change of the language, for every language button that has woken.</summary>
    public static event Action? ChangeLanguageEvent
    {
        add => World.State<Listeners>().Changed += value;
        remove => World.State<Listeners>().Changed -= value;
    }

    public void DisableButton() => imgDisable.SetActive((int)Language == (int)Localization.Get.Language);

    public void OnBtnClick()
    {
        AudioAssistant.Shot("OutGame/language");
        Localization.Get.ChangeLanguage((SystemLanguage)Language);
        Localization.Get.RefreshAll();
        World.State<Listeners>().Changed?.Invoke();
    }

    /// <summary>An authoring aid: names the button in its own language, and its object after the language.</summary>
    public void SetLanguage()
    {
        textLanguage.Value = Localization.Get.GetText("LANGUAGE_NAME", (SystemLanguage)Language);
        Owner.Name = $"btn{Language}";
    }

    protected override void Awake()
    {
        ChangeLanguageEvent += DisableButton;
        DisableButton();
    }

    protected override void OnDestroy() => ChangeLanguageEvent -= DisableButton;

    private sealed class Listeners
    {
        public Action? Changed { get; set; }
    }
}
