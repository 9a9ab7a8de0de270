namespace Tumblewick.Ui;

/// <summary>A two-state switch: the visible face shows the state, and a press on it flips it.</summary>
public sealed class UI_ButtonSwich : Component
{
    /// <summary>Hears the state that the player chose.</summary>
    public delegate void SwichEvent(bool on);

    public event SwichEvent? OnOffEvent;

    public bool isOn { get; set; } = true;

    public required Button btnOn { get; init; }

    public required Button btnOff { get; init; }

    /// <summary>Sets the state without raising <see cref="OnOffEvent"/>.</summary>
    public void SetOn(bool on)
    {
        isOn = on;
        UpdateState();
    }

    public void OnBtnClick(bool on)
    {
        SetOn(on);
        OnOffEvent?.Invoke(on);
    }

    public void UpdateState()
    {
        btnOn.Owner.SetActive(isOn);
        btnOff.Owner.SetActive(!isOn);
    }

    protected override void Awake()
    {
        btnOn.RemoveAllListeners();
        btnOff.RemoveAllListeners();
        btnOn.Clicked += () => OnBtnClick(false);
        btnOff.Clicked += () => OnBtnClick(true);
    }

    protected override void OnEnable() => UpdateState();
}
