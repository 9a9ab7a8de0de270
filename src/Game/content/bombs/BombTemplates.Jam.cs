namespace Tumblewick.Content;

/// <summary>
/// The jam jar: placed by a stage, it flies like the rocket to the cell that most needs it and splats there. It wobbles at rest,
/// rather than breathing, so that it reads as a jar and not as a fruit.
/// </summary>
internal static partial class BombTemplates
{
    [Template(ContentUtill.Folder + "Jam")]
    private static void Jam(SceneObject t)
    {
        Flier(t, "JamExplosionEffect", "JamNodeEffect");
        t.Add(new Trail { Lifetime = 0.3f, Width = 40, Enabled = false, EndColor = Color.White.WithAlpha(0) }).TintedByColor()
            .Sorted(SortingLayers.Chips, -2);
        t.Picture("Glow", "effects/glow", order: -3).TintedByColor().Playing(Motion.Pulse);
        t.ColoredPicture("Icon", "bombs/jam_{color}").Playing(Wobble);
        Handling(t).Clips(("Destroying", Motion.PopOut)).Sounds(("Awake", "InGame/special_made"), ("Destroying", "InGame/rocket_launch"));
    }

    /// <summary>Loops: the jar rocks on its base.</summary>
    private static Clip Wobble { get; } = Clip.Loop(1.6f).Turn(0, -5, 0, 5, 0);
}
