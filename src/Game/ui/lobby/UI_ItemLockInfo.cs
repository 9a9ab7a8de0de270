namespace Tumblewick.Ui;

/// <summary>The one tooltip, for the whole run, that tells a player from which level a locked booster opens. It hides itself after a moment.</summary>
public sealed partial class UI_ItemLockInfo : Component
{
    public const string TemplatePath = "Prefabs/UI/UI_Element/" + nameof(UI_ItemLockInfo);

    private Routine? _play;

    /// <summary>Seconds before the tooltip hides itself.</summary>
    public float Duraion { get; set; } = 1;

    public required Text txtInfo { get; init; }

    public required TweenScale tweenScale { get; init; }

    /// <summary>The tooltip, found in the scene or made from its template on first use. A tooltip that left with its scene is made anew.</summary>
    public static UI_ItemLockInfo Get
    {
        get
        {
            var holder = World.State<Holder>();
            if (!holder.Instance.IsAlive())
            {
                holder.Instance = Scenes.Find<UI_ItemLockInfo>() ?? Templates.Require<UI_ItemLockInfo>(TemplatePath).Instantiate(Canvas);
                holder.Instance.Owner.KeepAcrossScenes();
            }

            return holder.Instance!;
        }
    }

    private static SceneObject Canvas => UIMgr.Get.Canvases[(int)UIMgr.eSortLayer.CanvasGameFront]!.Owner;

    /// <summary>Pops the tooltip up on a booster button, with the level from which that booster opens.</summary>
    public void Show(SceneObject parent, eItemType kind, float scale)
    {
        Owner.SetActive(true);
        Owner.SetParent(parent, keepWorld: false);
        Owner.At(0, 0);
        Owner.LocalScale = new Vector2(scale);
        tweenScale.ResetToBeginning();
        tweenScale.PlayForward();
        txtInfo.Value = Localization.Get.GetTextFormat("ITEM_UNLOCK", DataTableUtill.UnlockStage(kind));
        _play?.Stop();
        _play = StartRoutine(HideLater());
    }

    public void OnBtnClick()
    {
        _play?.Stop();
        _play = null;
        Owner.SetActive(false);
    }

    private IEnumerator HideLater()
    {
        yield return Wait.Seconds(Duraion);
        OnBtnClick();
    }

    private sealed class Holder
    {
        public UI_ItemLockInfo? Instance { get; set; }
    }
}
