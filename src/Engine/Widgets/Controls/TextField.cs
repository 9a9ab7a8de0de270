/*
 * Edits a string from the characters typed in each frame while it has the focus, and mirrors it in
 * a label.
 */
namespace Tumblewick.Engine;

/// <summary>One line of typed text. A press on it takes the keyboard; Enter or a press elsewhere gives it up.</summary>
public sealed class TextField : Component, IPressHandler
{
    private const string Caret = "|";

    /// <summary>
    /// Lets Update tell the press that gave the focus from one elsewhere, which ends it.
    /// </summary>
    private int pressedInFrame = -1;

    public required Text Label { get; init; }

    public int MaxLength { get; init; } = 32;

    public bool HasFocus { get; private set; }

    public string Value
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    } = "";

    void IPressHandler.OnPress(Vector2 point)
    {
        pressedInFrame = Time.Frame;
        SetFocus(true);
    }

    void IPressHandler.OnRelease(bool clicked)
    {
    }

    protected override void Update()
    {
        if (HasFocus && Input.PointerPressed && pressedInFrame != Time.Frame)
        {
            SetFocus(false);
        }

        // Focus is checked for each character, so that what follows an Enter in the same frame is
        // dropped.
        for (var i = 0; HasFocus && i < Input.Typed.Length; i++)
        {
            Type(Input.Typed[i]);
        }
    }

    protected override void OnDisable() => SetFocus(false);

    /// <summary>
    /// The length limit holds for typing alone and counts UTF-16 units. A backspace in an empty
    /// field falls through to the last test and is ignored as a control character.
    /// </summary>
    private void Type(char typed)
    {
        if (typed == '\n')
        {
            SetFocus(false);
        }
        else if (typed == '\b' && Value.Length > 0)
        {
            // Removes both halves of a surrogate pair.
            Value = Value[..^(Value.Length > 1 && char.IsLowSurrogate(Value[^1]) ? 2 : 1)];
        }
        else if (!char.IsControl(typed) && Value.Length < MaxLength)
        {
            Value += typed;
        }
    }

    private void SetFocus(bool focus)
    {
        HasFocus = focus;
        ShowValue();
    }

    /// <summary>
    /// The caret is added to the label only, never to the value.
    /// </summary>
    private void ShowValue() => Label.Value = HasFocus ? Value + Caret : Value;
}
