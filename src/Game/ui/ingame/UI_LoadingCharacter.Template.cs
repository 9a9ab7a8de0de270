/*
 * Builds the loading overlay as a dimming veil under a row of fruit icons, each looping the same
 * hop with its own delay.
 */
namespace Tumblewick.Ui;

public sealed partial class UI_LoadingCharacter
{
    /// <summary>
    /// Must stay above Hops, whose initialiser reads it: static fields initialise in textual order.
    /// </summary>
    private static readonly string[] Fruit = ["red", "green", "blue", "yellow"];

    /// <summary>One hop of each fruit in turn, like a wave.</summary>
    private static readonly Clip[] Hops = [.. Fruit.Select((_, i) => Hop(i * 0.14f))];

    [Template(TemplateName)]
    private static void Build(SceneObject t)
    {
        t.Stretched().Add(new UI_LoadingCharacter());
        // A veil alone lets the pointer through; Catching stops it from reaching what lies behind.
        t.Veil("Shade", Color.Hex(0x1B0F24, 0.72f)).Catching();
        t.Picture("Glow", "effects/glow", 900, 600).At(0, 40).Tinted(Color.Hex(0xFFD98A, 0.35f));
        var row = t.Row("Fruit", 30).At(0, 60);
        for (var i = 0; i < Fruit.Length; i++)
        {
            var cell = row.Group($"Fruit{i}", 150, 220);
            cell.Picture("Shadow", "effects/dot", 110, 30).At(Anchor.Bottom, 0, 24).Tinted(Color.Hex(0x000000, 0.35f));
            cell.Icon("Icon", $"chips/fruit_{Fruit[i]}", 140).At(0, -10)
                .Owner.Add(new ClipPlayer(Hops[i]) { PlayOnEnable = true, IgnoreTimeScale = true });
        }

        t.Label("txtLoading", Words.Key("INTRO_LOADING"), Theme.Outlined.Sized(56), 900, 90).At(0, -120);
    }

    /// <summary>
    /// The landing squash ends 0.56 s after start, so the last fruit, starting at 3 * 0.14 = 0.42,
    /// settles at 0.98, inside the 1.2 s loop.
    /// </summary>
    private static Clip Hop(float start) => Clip.Loop(1.2f)
        .Y((start, 0), (start + 0.2f, 64, Ease.Out), (start + 0.4f, 0, Ease.In))
        .Squash((start + 0.4f, 1), (start + 0.47f, 0.82f, Ease.Out), (start + 0.56f, 1));
}
