/*
 * Builds the question popup with empty texts, since Show fills them in for the question asked; all
 * three buttons exist from the start, and Show hides those without an answer.
 */
namespace Tumblewick.Ui;

public sealed partial class KitQuestion
{
    [Template("Prefabs/UI/" + TemplateName)]
    private static void Build(SceneObject t)
    {
        var root = t.Popup(900, 1100);
        var title = root.Ribbon("", width: 880).Label;
        var body = root.Inset("Hollow", 780, 300).At(Anchor.Top, 0, -360)
            .Label("txtBody", "", Theme.Body.Aligned(TextAlign.Center), 720, 260);
        var answers = root.Column("Answers", 20).Owner.At(Anchor.Bottom, 0, 330);
        // The order of Answers gives the index the callback receives: green reports 0, blue 1 and
        // berry 2.
        t.Add(new KitQuestion
        {
            txtTitle = title,
            txtBody = body,
            Answers =
            [
                answers.BigButton("btnAnswer0", "", null, Tone.Green, width: 560, height: 130),
                answers.BigButton("btnAnswer1", "", null, Tone.Blue, width: 560, height: 130),
                answers.BigButton("btnAnswer2", "", null, Tone.Berry, width: 560, height: 130),
            ],
        });
    }
}
