namespace Tumblewick.Engine;

/// <summary>A button that is on or off, and shows its mark while it is on.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised when the player flips it, not when <see cref="IsOn"/> is set.</summary>
    public event Action<bool>? Changed;

    public SceneObject? Mark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Mark?.SetActive(value);
        }
    }

    protected override void Awake() => Mark?.SetActive(IsOn);

    protected override void OnClick()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
        base.OnClick();
    }
}
