namespace Tumblewick.Ui;

public sealed partial class UI_LoadingCharacter
{
    private static readonly string[] Fruit = ["red", "green", "blue", "yellow"];

    /// <summary>One hop of each fruit in turn, like a wave.</summary>
    private static readonly Clip[] Hops = [.. Fruit.Select((_, i) => Hop(i * 0.14f))];

    [Template(TemplateName)]
    private static void Build(SceneObject t)
    {
        t.Stretched().Add(new UI_LoadingCharacter());
        t.Veil("Shade", Color.Hex(0x1B0F24, 0.72f)).Catching();
        var row = t.Row("Fruit", 24).At(0, 40);
        for (var i = 0; i < Fruit.Length; i++)
        {
            var cell = row.Group($"Fruit{i}", 120, 160);
            cell.Icon("Icon", $"chips/fruit_{Fruit[i]}", 110).Owner.Add(new ClipPlayer(Hops[i]) { PlayOnEnable = true, IgnoreTimeScale = true });
        }
    }

    private static Clip Hop(float start) => Clip.Loop(1.2f)
        .Y((start, 0), (start + 0.2f, 50, Ease.Out), (start + 0.4f, 0, Ease.In))
        .Squash((start + 0.4f, 1), (start + 0.47f, 0.82f, Ease.Out), (start + 0.56f, 1));
}
