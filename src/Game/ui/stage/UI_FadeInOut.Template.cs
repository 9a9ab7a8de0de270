/*
 * Builds a full-screen veil with a disabled alpha tween, and hands the tween to the fade
 * component, which sets its ends and plays it.
 */
namespace Tumblewick.Ui;

public sealed partial class UI_FadeInOut
{
    [Template("Prefabs/UI/" + nameof(UI_FadeInOut))]
    private static void Build(SceneObject t)
    {
        t.Stretched();
        var veil = t.Veil("Veil", Color.Hex(0x140A24)).Catching();
        var tween = veil.Owner.Add(new TweenAlpha { from = 0, to = 1, Enabled = false });
        t.Add(new UI_FadeInOut { SortLayer = UIMgr.eSortLayer.CanvasLoading, TweenAlpha = tween });
    }
}
