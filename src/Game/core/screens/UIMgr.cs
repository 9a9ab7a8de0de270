namespace Oltar;

/// <summary>The current scene's canvases, one for each drawing layer, and its back key.</summary>
public class UIMgr : Component
{
    private const string ObjectName = "UIManager";

    /// <summary>The canvases, from the back to the front. The board lies between the first two.</summary>
    public enum eSortLayer
    {
        CanvasGameBack = 0,
        CanvasGameFront = 2,
        CanvasPopup = 3,
        CanvasLoading = 4,
        CanvasSystem = 5,
        Max = 6,
    }

    /// <summary>The current scene's manager, made with its canvases when the scene has none.</summary>
    public static UIMgr Get => Current.Manager ??= Scenes.Find(ObjectName)?.Get<UIMgr>() ?? Create();

    public string ResourcePrefabPath { get; set; } = "Prefabs/UI/";

    /// <summary>Whether the back key is handled; off while a rewarded video plays.</summary>
    public bool BackEventEnable { get; set; } = true;

    /// <summary>By <see cref="eSortLayer"/>.</summary>
    public Canvas?[] Canvases { get; } = new Canvas?[(int)eSortLayer.Max];

    private static Holder Current => World.State<Holder>();

    /// <summary>Passes the back key to the top popup or, without one, to the top full screen.</summary>
    public virtual void KeyBack() => ((UIBase?)UITemplate<UIPopup>.Get.CurrentUI ?? UITemplate<GameUI>.Get.CurrentUI)?.Back();

    protected override void Update()
    {
        if (Input.BackPressed && BackEventEnable)
        {
            KeyBack();
        }
    }

    protected override void OnDestroy()
    {
        if (Current.Manager == this)
        {
            Current.Manager = null;
        }
    }

    private static UIMgr Create()
    {
        var manager = new SceneObject(ObjectName).Add(new UIMgr());
        manager.AddCanvas(eSortLayer.CanvasGameBack, SortingLayers.CanvasGameBack);
        manager.AddCanvas(eSortLayer.CanvasGameFront, SortingLayers.CanvasGameFront);
        manager.AddCanvas(eSortLayer.CanvasPopup, SortingLayers.CanvasPopup);
        manager.AddCanvas(eSortLayer.CanvasLoading, SortingLayers.CanvasLoading);
        manager.AddCanvas(eSortLayer.CanvasSystem, SortingLayers.CanvasSystem);
        return manager;
    }

    private void AddCanvas(eSortLayer layer, int sortingLayer) =>
        Canvases[(int)layer] = Owner.Child(layer.ToString()).Add(new Canvas { SortingLayer = sortingLayer });

    private sealed class Holder
    {
        public UIMgr? Manager { get; set; }
    }
}
