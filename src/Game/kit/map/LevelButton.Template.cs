/*
 * Builds the stage map's button templates: open, current and locked share Build and differ in
 * colour, padlock and motion, while the one in the making has no Button or LevelButton. Build
 * leaves the number blank and the stars without a picture. LevelButton.Initialize later writes the
 * number and refreshes the stars from level, so level has to be set before that call.
 */
namespace Tumblewick.Play;

public sealed partial class LevelButton
{
    public const float Side = 200;

    [Template(ContentUtill.Folder + "LevelButton")]
    private static void Open(SceneObject t) => Build(t, Tone.Green, locked: false);

    [Template(ContentUtill.Folder + "LevelButtonCurrent")]
    private static void Current(SceneObject t)
    {
        Build(t, Tone.Gold, locked: false);
        t.Add(new ClipPlayer(Motion.Breathe) { PlayOnEnable = true });
    }

    [Template(ContentUtill.Folder + "LevelButtonLocked")]
    private static void Locked(SceneObject t) => Build(t, Tone.Blue, locked: true);

    /// <summary>A stage whose design is still being made: a plain plate that shows its number and does nothing.</summary>
    [Template(ContentUtill.Folder + "LevelButtonWIP")]
    private static void InTheMaking(SceneObject t)
    {
        t.Sized(Side, Side);
        var face = t.Picture("Face", "kit/card", Side * 0.8f, Side * 0.8f);
        face.Label("txtNumber", "…", Theme.Heading.Sized(64));
    }

    private static void Build(SceneObject t, Tone tone, bool locked)
    {
        t.Sized(Side, Side);
        var face = t.Picture("Face", Theme.Art("round", tone), Side, Side);
        var number = face.Label("txtNumber", "", Theme.On(tone, 76), Side * 0.8f).At(0, 10);
        var stars = face.Icon("Stars", null, Side * 1.1f).At(Anchor.Bottom, 0, -10);
        if (locked)
        {
            face.Icon("Lock", Glyphs.Lock, Side * 0.42f).At(Anchor.TopRight, -20, -20);
        }

        // LevelButton looks for a Button on its own object in Awake and subscribes to Clicked, so
        // without this one a click would select nothing.
        t.Add(new Button());
        t.Add(new LevelButton
        {
            levelNumber = number,
            stars = stars.Owner.Add(new ScoreStarFromMemory
            {
                oneStar = Sprite.Named("kit/stars_1"),
                twoStar = Sprite.Named("kit/stars_2"),
                threeStar = Sprite.Named("kit/stars_3"),
            }),
        });
    }
}
