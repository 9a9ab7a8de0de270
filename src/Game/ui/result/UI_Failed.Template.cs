/*
 * Builds the scene of the lost-stage popup, whose title and score stay blank or zero until Show
 * fills them. The component is added between the labels that it requires and the buttons that call
 * its methods, so that order must hold.
 */
namespace Tumblewick.Ui;

public sealed partial class UI_Failed
{
    /// <summary>
    /// Key times are fractions of the 2.6 seconds: the lean to -6 comes at 0.25, or 0.65 s. Turn
    /// and height both end at their starting value, so the loop repeats without a jump.
    /// </summary>
    private static readonly Clip Droop = Clip.Loop(2.6f).Turn(0, (0.25f, -6, Ease.Smooth), (0.5f, 0), (0.75f, 6, Ease.Smooth), 0).Y(0, (0.5f, -8), 0);

    [Template("Prefabs/UI/" + nameof(UI_Failed))]
    private static void Build(SceneObject t)
    {
        var root = t.Popup(860, 1000, Entrance.Drop);
        var title = root.Ribbon("", tone: Tone.Plum).Label;
        var heart = root.Group("Broken", 300, 220).At(Anchor.Top, 0, -300);
        heart.Picture("Glow", "effects/glow", 360, 300).Tinted(Color.Hex(0x9A7BD6, 0.5f));
        heart.Icon("Fruit", "chips/fruit_red", 200).Owner.Add(new ClipPlayer(Droop) { PlayOnEnable = true });
        root.Label("txtFailed", Words.Key("LEVEL_FAILED"), Theme.Heading.Sized(60).Colored(Theme.Accent), 700, 80).At(Anchor.Top, 0, -440);
        root.Label("txtInfo", Words.Key("FAILED_INFO"), Theme.Body, 700, 130).At(Anchor.Top, 0, -540);
        var score = root.Inset("Score", 620, 120).At(Anchor.Top, 0, -680);
        score.Label("txtScore", Words.Key("SCORE"), Theme.Heading.Sized(44).Aligned(TextAlign.Start), 240, 70).At(Anchor.Left, 150, 0);
        var number = score.Label("txtScoreNumber", "0", Theme.Number.Sized(64).Aligned(TextAlign.End), 320, 90).At(Anchor.Right, -190, 0);
        var popup = t.Add(new UI_Failed { txtLevel = title, txtScoreNumber = number });
        root.BigButton("btnAgain", Words.Key("AGAIN"), popup.OnBtnAgain, Tone.Green, Glyphs.Replay, 520).At(Anchor.Bottom, 0, 140);
        root.CloseButton(popup.OnBtnClose);
    }
}
