/*
 * Fades graphics by reading the alpha of the first one found under the owner and writing it to
 * that one or, with IsChildren, to the whole set.
 */
namespace Tumblewick.Ui;

/// <summary>Fades the first graphic on or under its object, or all of them.</summary>
public class TweenAlpha : LevelTween
{
    private Graphic[]? graphics;

    public bool IsChildren { get; set; }

    public override float value
    {
        get => Graphics is [var first, ..] ? first.Color.A : 1;
        set
        {
            foreach (var graphic in Graphics.AsSpan(0, IsChildren ? Graphics.Length : Math.Min(1, Graphics.Length)))
            {
                graphic.Color = graphic.Color with { A = value };
            }
        }
    }

    /// <summary>
    /// Searched once, at the first read or write, so graphics added under the owner later are not
    /// faded.
    /// </summary>
    private Graphic[] Graphics => graphics ??= [.. Owner.GetAllInChildren<Graphic>()];

    public static TweenAlpha Begin(SceneObject owner, float duration, float alpha, float delay = 0) =>
        Aim(Begin<TweenAlpha>(owner, duration, delay), alpha);
}
