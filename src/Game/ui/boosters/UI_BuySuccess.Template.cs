namespace Tumblewick.Ui;

/// <summary>The confirmation and the plain item popup share one layout, found by the child paths that the item popup reads.</summary>
internal static class ItemPopupTemplates
{
    private static readonly Clip Spin = Clip.Loop(20).Spin(-1);

    /// <summary>The prize lands in the middle with a bounce while the light turns behind it.</summary>
    private static readonly Clip Arrive = Clip.Once(0.6f).Scale(0, (0.55f, 1.25f, Ease.Out), (0.8f, 0.92f), 1).Turn(-20, (0.55f, 6), 0);

    [Template("Prefabs/UI/" + nameof(UI_BuySuccess))]
    private static void Success(SceneObject t) => Build(t, new UI_BuySuccess(), Words.Key("BUY_SUCCESS"));

    [Template("Prefabs/UI/" + nameof(UI_Item_Text_Count))]
    private static void Item(SceneObject t) => Build(t, new UI_Item_Text_Count(), Words.Key("ITEM_GOT"));

    private static void Build(SceneObject t, UI_Item_Text_Count popup, Words title)
    {
        var root = t.Popup(860, 940);
        root.Ribbon(title);
        root.Picture("Rays", "effects/rays", 640, 640).At(0, 90).Tinted(Theme.Gold.WithAlpha(0.5f)).Owner.Add(new ClipPlayer(Spin));
        root.Icon("imgIcon", null, 280).At(0, 110).Owner.Add(new ClipPlayer(Arrive));
        root.Icon("imgBigIcon", null, 420).At(0, 100).Owner.Add(new ClipPlayer(Arrive));
        root.Label("txtItemName", "", Theme.Heading, 700, 80).At(Anchor.Top, 0, -170);
        root.Label("txtCount", "", Theme.Title.Sized(96), 300, 120).At(150, -20);
        root.Label("txtExplication", "", Theme.Body, 720, 130).At(Anchor.Bottom, 0, 320);
        root.BigButton("btnOk", Words.Key("OK"), popup.Close, Tone.Green, Glyphs.Check, 420).At(Anchor.Bottom, 0, 170);
        root.CloseButton(null);
        t.Add(popup);
    }
}
