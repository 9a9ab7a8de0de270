using Oltar;
using Tumblewick.Play;
using Tumblewick.Ui;

namespace Tumblewick.Workshop;

/// <summary>The screens of the way in: the intro halfway through its loading. The lobby has its own.</summary>
internal static class FlowPreviews
{
    [Preview("UI_Intro")]
    private static void Intro()
    {
        UI_Intro.AddTo(UIMgr.Get.Canvases[(int)UIMgr.eSortLayer.CanvasGameFront]!.Owner);
        EventMessegeMgr.SendMsg(SceneNames.SceneLoad, new EventParametar(SceneNames.Progress, 0.62f));
    }
}
