namespace Tumblewick.Engine;

/// <summary>One thing that the player did. Positions are window pixels from the top left corner.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, float Amount = 0, string Text = "")
{
    public static InputEvent Move(Vector2 position) => new(InputKind.Move, position);

    public static InputEvent Press(Vector2 position) => new(InputKind.Press, position);

    public static InputEvent Release(Vector2 position) => new(InputKind.Release, position);

    /// <summary>A turn of the wheel in notches, positive away from the player.</summary>
    public static InputEvent Wheel(Vector2 position, float notches) => new(InputKind.Wheel, position, notches);

    public static InputEvent Back() => new(InputKind.Back);

    /// <summary>Typed characters; '\b' stands for Backspace and '\n' for Enter.</summary>
    public static InputEvent Typed(string text) => new(InputKind.Text, Text: text);
}
