namespace Tumblewick.Play;

/// <summary>A number that floats up from the board, as the kit shows a score.</summary>
public sealed partial class ScoreEffect : AnimationEffect
{
    public Text? label { get; init; }

    /// <summary>The template used when a caller names none: the first loaded template that has one of these.</summary>
    public static ScoreEffect? mainReference
    {
        get => World.State<Reference>().Main;
        set => World.State<Reference>().Main = value;
    }

    /// <summary>Shows a score above 0; nothing otherwise.</summary>
    public static void ShowScore(Vector2 position, int score, ItemColor color, float scale, ScoreEffect? reference = null)
    {
        if (score > 0)
        {
            Emit(position, score.ToString(CultureInfo.InvariantCulture), color, scale, reference);
        }
    }

    /// <summary>Emits the effect at a world position on the board. The text, colour and scale are the template's own.</summary>
    public static void Emit(Vector2 position, string score, ItemColor color, float scale, ScoreEffect? reference = null)
    {
        mainReference ??= ContentUtill.GetPrefabList<ScoreEffect>().FirstOrDefault();
        if ((reference ?? mainReference) is not { } template)
        {
            return;
        }

        var effect = ContentUtill.Emit(template);
        effect.Owner.Position = position;
        if (FieldAssistant.main.IsAlive())
        {
            effect.Owner.SetParent(FieldAssistant.main.sceneFolder);
        }

        effect.Play();
    }

    public void SetScore(string score)
    {
    }

    private sealed class Reference
    {
        public ScoreEffect? Main { get; set; }
    }
}
