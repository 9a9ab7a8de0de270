namespace Oltar;

/// <summary>A full screen, such as the lobby or the in-stage display.</summary>
public abstract class GameUI : UIBase
{
    protected GameUI() => SortLayer = UIMgr.eSortLayer.CanvasGameFront;

    protected override void OnDestroy() => UITemplate<GameUI>.Get.Destroy(this);
}
