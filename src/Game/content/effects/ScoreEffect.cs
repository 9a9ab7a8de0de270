/*
 * Pops a text up on the board at a given place. ShowScore drops and formats numbers, then hands
 * over to Emit, which copies a template, places, scales and tints the copy, and sets its text
 * before playing it.
 */
namespace Tumblewick.Content;

/// <summary>Points that pop up where they were won.</summary>
public class ScoreEffect : AnimationEffect
{
    public Text? label { get; init; }

    /// <summary>The template used when none is given: the first loaded one that has a score effect.</summary>
    public static ScoreEffect? mainReference => World.State<Reference>().Main ??= ContentUtill.GetPrefabList<ScoreEffect>().FirstOrDefault();

    /// <summary>Shows points above 0 only.</summary>
    public static void ShowScore(Vector2 position, int score, ItemColor color, float scale, ScoreEffect? reference = null)
    {
        if (score > 0)
        {
            Emit(position, score.ToString(CultureInfo.InvariantCulture), color, scale, reference);
        }
    }

    /// <summary>
    /// Takes any text as it is; the check for points above 0 is made in ShowScore alone.
    /// </summary>
    public static void Emit(Vector2 position, string score, ItemColor color, float scale, ScoreEffect? reference = null)
    {
        // Without a template nothing is shown. A failed search is not kept, so the next call
        // searches again.
        if ((reference ?? mainReference) is not { } template)
        {
            return;
        }

        var effect = ContentUtill.Emit(template);
        effect.Owner.Position = position;
        IEffect.JoinBoard(effect.Owner);
        effect.Owner.LocalScale = new Vector2(scale);
        // Other colours leave the copy as the template has it.
        if (color.IsPhysicalColor())
        {
            effect.Repaint(color);
        }

        effect.SetScore(score);
        effect.Play();
    }

    public void SetScore(string score)
    {
        if (label.IsAlive())
        {
            label.Value = score;
        }
    }

    private sealed class Reference
    {
        public ScoreEffect? Main { get; set; }
    }
}
