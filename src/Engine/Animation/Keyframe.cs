namespace Tumblewick.Engine;

/// <summary>
/// A value at a moment, written <c>1.2f</c>, <c>(0.4f, 1.2f)</c> or <c>(0.4f, 1.2f, Ease.Out)</c>. The moment is a share of the
/// whole, from 0 to 1; bare values are spread evenly. The ease shapes the way <em>to</em> this key.
/// </summary>
public readonly record struct Keyframe(float? At, float Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Keyframe(float value) => new(null, value);

    public static implicit operator Keyframe((float At, float Value) key) => new(key.At, key.Value);

    public static implicit operator Keyframe((float At, float Value, Ease Ease) key) => new(key.At, key.Value, key.Ease);
}
