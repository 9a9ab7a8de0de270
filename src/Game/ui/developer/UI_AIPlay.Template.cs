/*
 * Builds the popup's window: one labelled field for each entry of Names, a check box, a line for
 * problems and the play button. The component is made after its controls, because it takes the
 * fields and the problem line at creation; only then can the check box and the buttons be bound to
 * its methods.
 */
namespace Tumblewick.Ui;

public sealed partial class UI_AIPlay
{
    /// <summary>
    /// The order is shared with OnBtnPlay, which reads field 0 as first stage and 3 as speed, and
    /// with Read, which names the refused field by this index.
    /// </summary>
    private static readonly string[] Names = ["First stage", "Last stage", "Plays of each", "Speed"];

    [Template("Prefabs/UI/" + nameof(UI_AIPlay))]
    private static void Build(SceneObject t)
    {
        var root = t.Popup(880, 1180);
        root.Ribbon("Automatic play");
        var rows = root.Column("Fields", 24).At(Anchor.Top, 0, -420);
        var fields = new TextField[Names.Length];
        for (var i = 0; i < Names.Length; i++)
        {
            var row = rows.Group(Names[i], 720, 100);
            row.Label("Name", Names[i], Theme.Heading.Aligned(TextAlign.Start), 400, 90).At(Anchor.Left, 200, 0);
            fields[i] = row.Field("Value", "", 240).At(Anchor.Right, -120, 0);
        }

        var retry = root.Group("Retry", 720, 100).At(Anchor.Top, 0, -760);
        retry.Label("Name", "Play a lost stage again", Theme.Heading.Aligned(TextAlign.Start), 560, 90).At(Anchor.Left, 280, 0);
        var box = retry.CheckBox("chkRetry", null).At(Anchor.Right, -48, 0);
        var problem = root.Label("txtProblem", "", Theme.Small.Colored(Theme.Accent), 720, 90).At(Anchor.Bottom, 0, 330);
        var play = root.BigButton("btnPlay", "Play", null, Tone.Green, Glyphs.Play, 520).At(Anchor.Bottom, 0, 180);
        var popup = t.Add(new UI_AIPlay { TestAiSetting = fields, txtProblem = problem });
        root.CloseButton(popup.Close);
        box.Changed += popup.OnBtnCheck;
        play.Clicked += popup.OnBtnPlay;
    }
}
