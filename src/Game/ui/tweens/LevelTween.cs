namespace Tumblewick.Ui;

/// <summary>A tween of an alpha, a fill or a volume: it never overshoots its ends, whatever its curve does.</summary>
public abstract class LevelTween : ValueTween<float>
{
    protected LevelTween() => from = to = 1;

    protected override float Between(float factor) => Maths.Lerp(from, to, factor);
}
