/*
 * Builds and updates one card of the achievements screen. AddTo creates the card with an empty
 * title and no mark, so Show has to run before the row says anything.
 */
namespace Tumblewick.Services;

/// <summary>One achievement in the list: its family's icon, what it asks for, and a tick or a lock.</summary>
public sealed class AchievementRow : Component
{
    private const float UnearnedAlpha = 0.7f;

    /// <summary>
    /// Its Key names the card and finds the player's progress, and its Score fills the number in
    /// the title.
    /// </summary>
    public required AchievementParameta Achievement { get; init; }

    public required string TextKey { get; init; }

    public required Text Title { get; init; }

    public required Image Mark { get; init; }

    public required CanvasGroup Fade { get; init; }

    public static AchievementRow AddTo(SceneObject list, AchievementParameta achievement, string textKey, string icon)
    {
        var card = list.Card(achievement.Key, 800, 150);
        card.Icon("Icon", icon, 112).At(Anchor.Left, 90, 6);
        return card.Owner.Add(new AchievementRow
        {
            Achievement = achievement,
            TextKey = textKey,
            Title = card.Label("txtTitle", "", Theme.Heading.Sized(46).Aligned(TextAlign.Start)).Stretched(170, 10, 140, 22),
            Mark = card.Icon("Mark", null, 84).At(Anchor.Right, -80, 6),
            Fade = card.Owner.Add(new CanvasGroup()),
        });
    }

    public void Show(bool isEarned)
    {
        // The text is looked up on every Show, so it follows the language in use at that moment.
        Title.Value = Localization.Get.GetTextFormat(TextKey, StringUtil.ToComma((int)Achievement.Score));
        Mark.Sprite = Sprite.Named(isEarned ? Glyphs.Check : Glyphs.Lock);
        // Set in both cases, because a row can go from unearned to earned between two showings.
        Fade.Alpha = isEarned ? 1 : UnearnedAlpha;
    }
}
