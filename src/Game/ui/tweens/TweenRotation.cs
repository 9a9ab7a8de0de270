namespace Tumblewick.Ui;

/// <summary>Turns its object, in degrees counter-clockwise.</summary>
public class TweenRotation : ValueTween<float>
{
    /// <summary>Takes the shorter way round instead of passing through every degree between the two angles.</summary>
    public bool quaternionLerp { get; set; }

    public override float value
    {
        get => Owner.LocalRotation;
        set => Owner.LocalRotation = value;
    }

    public static TweenRotation Begin(SceneObject owner, float duration, float rotation) =>
        Aim(Begin<TweenRotation>(owner, duration), rotation);

    internal static float ShorterWay(float from, float to, float factor) =>
        from + Maths.DeltaAngle(from, to) * Math.Clamp(factor, 0, 1);

    protected override float Between(float factor) =>
        quaternionLerp ? ShorterWay(from, to, factor) : Maths.Lerp(from, to, factor);
}
