/*
 * Builds the score display: a radial ring with the score inside and three star notches, above a
 * row of three stars. ScoreBar sits on the ring's fill, while the notches, the number and the row
 * each carry a component of their own.
 */
namespace Tumblewick.Play;

public sealed partial class ScoreBar
{
    public const string TemplatePath = "Prefabs/UI/KitScoreBar";
    private const float Side = 400;

    /// <summary>A star mark bursts in as its star is gained.</summary>
    private static readonly Clip Burst = Clip.Once(0.4f).Scale(0, (0.6f, 1.35f, Ease.Out), 1).Turn(-40, (0.6f, 10), 0);

    [Template(TemplatePath)]
    private static void Build(SceneObject t)
    {
        // The extra 140 makes room for the stars: raising the 400 ring by 70 sets it flush with
        // the top of the 540.
        t.Sized(Side, Side + 140);
        var ring = t.Group("Ring", Side, Side).At(0, 70);
        ring.Picture("Back", "kit/score_ring_back", Side, Side);
        ring.Picture("Fill", "kit/score_ring_fill", Side, Side).Owner.Add(new ScoreBar()).Owner.Get<Image>()!.Fill = FillMethod.Radial;
        foreach (var star in new[] { StarType.First, StarType.Second, StarType.Third })
        {
            var notch = ring.Group("Notch" + (int)star, 84, 84);
            notch.Add(new ScoreBarNotch { star = star });
            notch.Icon("Unlit", Glyphs.StarUnlit, 84);
            var lit = notch.Icon("Lit", Glyphs.Star, 84);
            // The burst waits to be played, so merely enabling the mark does not start it.
            lit.Owner.Add(new ClipPlayer(Burst) { PlayOnEnable = false });
            lit.Owner.Add(new ScoreBarStar { starType = star });
        }

        ring.Label("txtScore", "0", Theme.Number.Sized(84), 280).At(0, 10).Owner.Add(new ScoreCounter());
        var stars = t.Row("Stars", 10).Owner.At(Anchor.Bottom, 0, 50);
        // Each lit star is a child of its unlit one, and the array holds the lit objects, so
        // hiding one leaves the unlit star visible.
        var shown = new[] { "Star1", "Star2", "Star3" }
            .Select(name => stars.Icon(name, Glyphs.StarUnlit, 90).Icon("Lit", Glyphs.Star, 90).Owner).ToArray();
        stars.Add(new ScoreStar { star1 = shown[0], star2 = shown[1], star3 = shown[2] });
    }
}
