namespace Tumblewick.Ui;

/// <summary>Shows a phrase of the kit's own language on the label of its object whenever the object is shown.</summary>
public sealed class KitPhrase(string key) : Component
{
    public string key { get; } = key;

    protected override void OnEnable() => Owner.Get<Text>()?.Value = LocalizationAssistant.Phrase(key);
}
