/*
 * Builds the praise caption of a cascade: one label and one clip for each word, played by
 * ShowCombo through the clip's name. ComboWords must stay above ComboClips, because static fields
 * are initialised in the order they are written.
 */
namespace Tumblewick.Ui;

public sealed partial class UI_InGame
{
    private const string CaptionPath = "Caption";

    /// <summary>The praise of a cascade, by combo index.</summary>
    private static readonly string[] ComboWords = ["COMBO_GOOD", "COMBO_GREAT", "COMBO_SUPER", "COMBO_AMAZING"];

    /// <summary>Stamps the caption in, holds it and lets it float off; it ends switched off, so it clears.</summary>
    private static readonly Clip[] ComboClips = [.. ComboWords.Select(Praise)];

    /// <summary>
    /// Index 0 gives "Combo1"; registering and playing both use this method, so the names agree.
    /// </summary>
    private static string ComboClip(int index) => $"Combo{index + 1}";

    private static ClipPlayer ComboCaption(SceneObject t)
    {
        var holder = t.Group("spineText", 1000, 220).At(0, 60);
        holder.Label(CaptionPath, Words.Key(ComboWords[0]), Theme.Title.Sized(120).Colored(Theme.Gold) with { OutlineWidth = 0.14f }, 1000, 200)
            .Hidden();
        var player = holder.Add(new ClipPlayer());
        for (var i = 0; i < ComboClips.Length; i++)
        {
            player.Add(ComboClip(i), ComboClips[i]);
        }

        return player;
    }

    /// <summary>
    /// The clips share one label, so each sets its own word at time 0, before the caption grows
    /// into view.
    /// </summary>
    private static Clip Praise(string word) => Clip.Once(1.1f)
        .Event(0, owner => owner.Find(CaptionPath)?.Get<UI_LocalizationText>()?.CodeName = word)
        .On(CaptionPath).Active(0, true)
        .Scale(0.2f, (0.16f, 1.25f, Ease.Out), (0.28f, 1), (0.8f, 1), (1, 1.12f))
        .Turn(-8, (0.16f, 3), (0.28f, 0))
        .Y((0.7f, 0), (1, 60, Ease.In))
        .Alpha((0.7f, 1), (1, 0))
        .Active(1, false);
}
