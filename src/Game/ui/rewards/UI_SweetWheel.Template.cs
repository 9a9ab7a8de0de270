/*
 * Builds the wheel popup's object tree, then adds the UI_SweetWheel component that drives it and
 * connects the buttons to its handlers. What must turn with the wheel (labels, jackpot marks and
 * pegs) is a child of the face; the hub, prize and arrow belong to the stand and keep still.
 * OnFace places the turning parts, and Arrow gets the pegs so that UI_WheelArrow can watch them
 * pass. Texts, prizes and visibility that depend on the player are left for Show to fill in.
 */
namespace Tumblewick.Ui;

public sealed partial class UI_SweetWheel
{
    /// <summary>
    /// Must agree with SectorDegrees, as 8 × 45 closes the circle, and with the table, whose keys
    /// Show reads from 1 to the number of labels.
    /// </summary>
    private const int Sectors = 8;
    private const float FaceSide = 780;
    private const float LabelRadius = 250;
    /// <summary>
    /// The face's radius is 390, so a peg 40 wide reaches out to 382 and stays on it.
    /// </summary>
    private const float PegRadius = 362;

    /// <summary>Eases out of the idle spin's speed to a stop, without turning back.</summary>
    private static readonly Curve SlowDownCurve = new(new CurveKey(0, 0, 0, 2.5f), new CurveKey(1, 1, 0, 0));

    [Template("Prefabs/UI/" + nameof(UI_SweetWheel))]
    private static void Build(SceneObject t)
    {
        var root = t.Popup(980, 1480);
        root.Ribbon(Words.Key("SPIN_WHEEL"));
        var stand = root.Group("Stand", 900, 900).At(Anchor.Top, 0, -630);
        stand.Picture("Glow", "effects/glow", 1200, 1200).Tinted(Theme.Gold.WithAlpha(0.45f));
        stand.Picture("Rim", "rewards/wheel_rim", 900, 900);
        var lights = stand.Group("LightEffect").Add(new Rig(WheelLights.Model) { StartWith = "Wheel_1" });
        var face = stand.Picture("imgWheel", "rewards/wheel_face", FaceSide, FaceSide).Owner;
        // One clockwise turn, since negative angles run clockwise. The tween must carry
        // SlowDownCurve already here, because Init keeps its curve in animCurve. It stays off
        // until a showing starts the spin.
        var turn = face.Add(new TweenRotation { from = 0, to = -360, duration = SpinUpSeconds, animationCurve = SlowDownCurve });
        turn.Enabled = false;
        // In these arrays sector k sits at k - 1, which is how Show addresses the labels and
        // marks.
        UI_RewardItem[] labels = [.. Enumerable.Range(1, Sectors).Select(k => SectorLabel(face, k))];
        SceneObject[] jackpots = [.. Enumerable.Range(1, Sectors).Select(k => Jackpot(face, k))];
        SceneObject[] pegs = [.. Enumerable.Range(1, Sectors).Select(k => Peg(face, k))];
        // Added after the face, so that it covers the middle where the sectors meet.
        stand.Picture("Hub", "rewards/wheel_hub", 210, 210);
        var prize = Prize(stand);
        Arrow(stand, pegs);

        var remaining = root.Inset("goRemainingCount", 640, 84).At(Anchor.Bottom, 0, 310);
        var left = remaining.Label("txtRemainingCount", "", Theme.Heading.Sized(40), 600, 70);
        // A row, so that the paid stop moves to the middle once the free spins of the day are used.
        var two = root.Row("goTwoBtn", 40).At(Anchor.Bottom, 0, 170).Owner;
        // The label is empty because Show writes the current price into it.
        var stop = two.BigButton("btnStop", "", null, Tone.Gold, Glyphs.Coin, 380);
        var free = two.VideoButton("goFreeBtn", Words.Key("FREE"), null, 380);
        var one = root.Group("goOneBtn", 860, 170).At(Anchor.Bottom, 0, 170).Hidden();
        var claim = one.BigButton("btnClaim", Words.Key("CLAIM"), null, width: 460);

        // Comes after the parts, which its required members need. goReward is taken as the parent
        // of the prize icon, so the icon has to stay a direct child of that group.
        var wheel = t.Add(new UI_SweetWheel
        {
            goTwoBtn = two,
            goOneBtn = one,
            goFreeBtn = free.Owner,
            goReward = prize.Owner.Parent!,
            goRemainingCount = remaining.Owner,
            btnClaim = claim,
            btnClose = root.CloseButton(null),
            imgReward = prize,
            TR = turn,
            uI_RewardItems = labels,
            goJackpots = jackpots,
            txtRemainingCount = left,
            txtPrice = stop.Label,
            LightEffect = lights,
        });
        // The close button was made without a handler, as the wheel it closes did not exist yet.
        wheel.btnClose.Clicked += wheel.Close;
        stop.Clicked += wheel.OnBtnStop;
        free.Clicked += wheel.OnBtnFree;
        claim.Clicked += wheel.OnBtnClaim;
    }

    /// <summary>Where sector k's middle lies on the face: 45 × k degrees clockwise from the top.</summary>
    private static Vector2 OnFace(float clockwiseDegrees, float radius)
    {
        // Sine gives x and cosine y, so 0 degrees is the top and angles grow clockwise. At radius
        // 250, sector 2 (90 degrees) lies at (250, 0), to the right, and sector 8 (360 degrees) at
        // (0, 250), the top.
        var angle = clockwiseDegrees * MathF.PI / 180;
        return new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * radius;
    }

    private static UI_RewardItem SectorLabel(SceneObject face, int k)
    {
        var at = OnFace(SectorDegrees * k, LabelRadius);
        // Turned clockwise by its own angle, so the label's top points outwards. When the wheel
        // stands at 45 × k, the two turns cancel out and the label is upright under the arrow,
        // icon above count.
        var label = face.Group($"Reward{k}", 180, 230).At(at.X, at.Y).Turned(-SectorDegrees * k);
        var icon = label.Icon("imgIcon", null, 130).At(0, 40);
        var count = label.Label("txtCount", "", Theme.Outlined.Sized(46), 180, 64).At(0, -62);
        return label.Add(new UI_RewardItem { imgIcon = icon, txtCount = count });
    }

    /// <summary>The mark of a sector of several prizes, which has no label.</summary>
    private static SceneObject Jackpot(SceneObject face, int k)
    {
        var at = OnFace(SectorDegrees * k, LabelRadius - 10);
        // Hidden at first; Show displays either this mark or the label of a sector, and neither
        // when the table has no row for it.
        var mark = face.Icon($"Jackpot{k}", "icons/ticket", 150).At(at.X, at.Y).Turned(-SectorDegrees * k).Hidden();
        mark.Owner.Add(new ClipPlayer(Motion.Breathe) { PlayOnEnable = true });
        return mark.Owner;
    }

    private static SceneObject Peg(SceneObject face, int k)
    {
        // Half a sector past the middle of sector k, on its border with the next one; peg 8 stands
        // between sectors 8 and 1.
        var at = OnFace((SectorDegrees * k) + (SectorDegrees / 2), PegRadius);
        return face.Picture($"Peg{k}", "rewards/wheel_peg", 40, 40).At(at.X, at.Y).Owner;
    }

    private static void Arrow(SceneObject stand, SceneObject[] pegs)
    {
        var arrow = stand.Picture("Arrow", "rewards/wheel_arrow", 130, 170).Pivoted(new Vector2(0.5f, 0.78f)).At(0, 428);
        // Swings out to 24 degrees in the first 0.3 of the time, about 0.05 seconds, and back to 0
        // in the rest, so each flick ends at rest.
        var flick = arrow.Owner.Add(new TweenRotation
        {
            from = 0,
            to = 24,
            duration = 0.16f,
            animationCurve = new Curve(new CurveKey(0, 0, 0, 6), new CurveKey(0.3f, 1, 0, 0), new CurveKey(1, 0, 0, 0)),
        });
        flick.Enabled = false;
        // Centred where pegs cross the top. Neighbouring pegs are about 277 apart and the area's
        // diagonal is about 158, so two pegs are never inside together.
        var tip = stand.Group("Trigger", 130, 90).At(0, PegRadius);
        arrow.Owner.Add(new UI_WheelArrow { TR = flick, Tip = tip, Pegs = pegs });
    }

    /// <summary>The prize, over the hub in a burst of rays. It pops in whenever it is shown.</summary>
    private static Image Prize(SceneObject stand)
    {
        var reward = stand.Group("goReward", 320, 320).Hidden();
        reward.Add(new ClipPlayer(Motion.PopIn) { PlayOnEnable = true });
        var rays = reward.Picture("Rays", "effects/rays", 860, 860).Tinted(Theme.Gold);
        rays.Blend = BlendMode.Additive;
        rays.Owner.Add(new ClipPlayer(Motion.Rotate) { PlayOnEnable = true });
        reward.Picture("Flash", "effects/flash", 700, 700).Tinted(Theme.Gold).Owner.Add(new ClipPlayer(Motion.Flash) { PlayOnEnable = true });
        reward.Picture("Disc", "rewards/wheel_hub", 300, 300);
        // Has no picture yet, and is added last so that it lies over the disc.
        return reward.Icon("imgReward", null, 200);
    }
}
