/*
 * Builds the pooled number: a label and a clip player holding Rise under ClipName, the name that
 * Initialize plays and Update watches.
 */
namespace Tumblewick.Ui;

public sealed partial class UI_ScoreEffect
{
    private static readonly Clip Rise = Motion.FloatUp.Lasting(0.9f);

    [Template(objectname)]
    private static void Build(SceneObject t)
    {
        var label = t.Sized(360, 120).Label("label", "0", Theme.Outlined.Sized(64) with { OutlineWidth = 0.16f }).Stretched();
        t.Add(new ClipPlayer().Add(ClipName, Rise));
        t.Add(new UI_ScoreEffect { label = label });
    }
}
