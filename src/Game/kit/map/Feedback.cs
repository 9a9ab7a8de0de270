namespace Tumblewick.Play;

/// <summary>
/// The kit's praise message: a word and its points, shown once at a time; a message that is on screen is never cut short.
/// </summary>
public sealed partial class Feedback : ComponentAssistant<Feedback>
{
    public const string ClipName = "Show";

    public ClipPlayer? animation { get; init; }
    public Text? text { get; init; }

    /// <summary>Shows the current rule's bonus of that name; an unknown name shows nothing.</summary>
    public static void Play(string bonusName)
    {
        if (SessionInfo.current?.rule.scoreBonus.Find(bonus => bonus.name == bonusName) is { } found && main.IsAlive())
        {
            main.StartRoutine(main.Show(found));
        }
    }

    private IEnumerator Show(ScoreBonus bonus)
    {
        if (animation is null || animation.IsClipPlaying(ClipName))
        {
            yield break;
        }

        text?.Value = string.Format(CultureInfo.InvariantCulture, "{0}\n<size=60%>+{1}</size>", bonus.text, bonus.score);
        AudioAssistant.Shot(bonus.clip);
        animation.Play(ClipName);
        yield return Wait.While(() => animation.IsClipPlaying(ClipName));
    }
}
