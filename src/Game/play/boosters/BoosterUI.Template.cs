namespace Tumblewick.Play;

public sealed partial class BoosterUI
{
    public const string TemplatePath = "Prefabs/UI/KitBoosterBar";

    /// <summary>Rises from below the window's foot with a little overshoot, and sinks back.</summary>
    private static readonly Clip Showing = Clip.Once(0.35f).On("Bar")
        .Y(-320, (0.7f, 24, Ease.Out), (1, 0)).Alpha(0, (0.4f, 1));

    private static readonly Clip Hiding = Clip.Once(0.25f).On("Bar").Y(0, (1, -320, Ease.In)).Alpha(1, (0.6f, 1), (1, 0));

    /// <summary>The strip at the foot of the window that asks for a tap while a booster waits, with its cancel button.</summary>
    [Template(TemplatePath)]
    private static void Build(SceneObject t)
    {
        t.Stretched();
        var bar = t.Plate("Bar", Tone.Blue, 1000, 230).At(Anchor.Bottom, 0, 160);
        bar.Label("txtPick", "", Theme.On(Tone.Blue, 64), 600, 140).At(-150, 6).Owner.Add(new KitPhrase("boosters/pick"));
        var cancel = bar.BigButton("btnCancel", "", null, Tone.Berry, width: 300, height: 130).At(320, 6);
        cancel.Label.Owner.Add(new KitPhrase("boosters/cancel"));
        t.Add(new ClipPlayer().Add(ShowClip, Showing).Add(HideClip, Hiding));
        t.Add(new BoosterUI { cancel = cancel });
    }
}
