namespace Tumblewick.Content;

/// <summary>Shows a number of up to two digits with the digit sprites, centred; below 0 it shows 0.</summary>
public sealed class CountdownFace : Component
{
    private const string DigitSprite = "glyphs/digit_{0}";

    /// <summary>Pixels between the middles of two digits.</summary>
    private const float Pitch = 30;

    public SpriteRenderer? tens { get; init; }

    public SpriteRenderer? units { get; init; }

    /// <summary>The number as it is shown.</summary>
    public string Value { get; private set; } = "";

    public void Show(int number)
    {
        Value = Math.Clamp(number, 0, 99).ToString(CultureInfo.InvariantCulture);
        if (!tens.IsAlive() || !units.IsAlive())
        {
            return;
        }

        var two = Value.Length == 2;
        tens.Enabled = two;
        tens.Sprite = Digit(Value[0]);
        units.Sprite = Digit(Value[^1]);
        tens.Owner.LocalPosition = new Vector2(-Pitch / 2, 0) / Sprite.PixelsPerUnit;
        units.Owner.LocalPosition = new Vector2(two ? Pitch / 2 : 0, 0) / Sprite.PixelsPerUnit;
    }

    private static Sprite Digit(char digit) => Sprite.Named(string.Format(CultureInfo.InvariantCulture, DigitSprite, digit));
}
