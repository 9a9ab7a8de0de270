/*
 * Builds the goals-complete flourish from two separate animations: a rig of rays, ring and stars,
 * and a clip on the banner. UI_Spine's Show plays the rig's animation named by Ani and closes the
 * popup after its length, while the banner starts by itself when enabled. Both are 1.8 long, so
 * changing one length alone puts the banner out of step with the closing.
 */
namespace Tumblewick.Ui;

public sealed partial class UI_Spine
{
    /// <summary>
    /// Names the clip in the rig and is also handed to Ani; the two must agree for Show to find the
    /// animation.
    /// </summary>
    private const string Complete = "Complete";

    /// <summary>
    /// Every part starts hidden and is brought in by its track. The stars share one flash, with
    /// both times 0.1 later for each, so left, right and bottom follow one another.
    /// </summary>
    private static readonly RigModel Flourish = RigModel.Empty
        .Part(new RigPart("rays", "effects/rays") { Hidden = true, Scale = new(2.4f), Color = Color.Hex(0xFFE27A, 0.7f), Blend = BlendMode.Additive })
        .Part(new RigPart("ring", "effects/shockwave") { Hidden = true, Scale = new(2.6f), Color = Color.Hex(0xFFF3C4) })
        .Part(new RigPart("star_l", "effects/star") { Hidden = true, At = new(-330, 150), Scale = new(2.2f), Color = Theme.Gold })
        .Part(new RigPart("star_r", "effects/star") { Hidden = true, At = new(340, 110), Scale = new(1.8f), Color = Theme.Gold })
        .Part(new RigPart("star_b", "effects/star") { Hidden = true, At = new(60, -200), Scale = new(1.5f), Color = Theme.Gold })
        .Animation(Complete, Clip.Once(1.8f)
            .On("rays").Alpha(0, (0.15f, 0.9f), (0.75f, 0.7f), (1, 0)).Spin(0.15f)
            .On("ring").With(Motion.Blast, 0.05f, 0.4f)
            .On("star_l").With(Motion.Flash, 0.15f, 0.45f)
            .On("star_r").With(Motion.Flash, 0.25f, 0.55f)
            .On("star_b").With(Motion.Flash, 0.35f, 0.65f));

    /// <summary>
    /// Overshoots to 1.2, settles at 1 and holds; from 0.85 on it shrinks and fades together.
    /// </summary>
    private static readonly Clip Banner = Clip.Once(1.8f)
        .Scale(0, (0.12f, 1.2f, Ease.Out), (0.22f, 1), (0.85f, 1), (1, 0.6f, Ease.In))
        .Alpha(1, (0.85f, 1), (1, 0));

    [Template("Prefabs/UI/UI_SuccessSpine")]
    private static void Build(SceneObject t)
    {
        var root = t.BarePopup();
        root.Group("Spine").Add(new Rig(Flourish) { Mix = 0 });
        var banner = root.Group("Banner", 900, 260);
        banner.Add(new ClipPlayer(Banner) { PlayOnEnable = true });
        banner.Plate("Plate", Tone.Green, 820, 200);
        banner.Label("txtComplete", Words.Key("GOALS_DONE"), Theme.On(Tone.Green, 96), 760, 150).At(0, 8);
        t.Add(new UI_Spine { Ani = Complete });
    }
}
