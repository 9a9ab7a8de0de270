/*
 * Builds the whole stage display in code: the top panel with moves, goals and score bar, the
 * board's area, the boosters, the boost panel, the floating ad and the effect layers. Each helper
 * makes one group and returns the parts that change during play. Build hands these to UI_InGame as
 * its required properties and then connects the buttons. What is hidden or disabled here is
 * switched on later by the display's event methods.
 */
namespace Tumblewick.Ui;

public sealed partial class UI_InGame
{
    private const float TopHeight = 440;
    private const float BottomHeight = 250;

    /// <summary>Keeps the board's rim clear of the window's sides.</summary>
    private const float FieldMargin = 44;

    /// <summary>Keep a tall board's rim below the shelf under the top panel and above the lip of the booster tray.</summary>
    private const float FieldTop = TopHeight + 95;

    /// <summary>
    /// The board's area thus starts 535 below the top and ends 310 above the bottom. StageBackdrop
    /// places its shelf by a number of its own, so a change to either height needs a look there
    /// too.
    /// </summary>
    private const float FieldBottom = BottomHeight + 60;

    /// <summary>
    /// SetMission fills the slots in the order of the targets and hides the unused ones; a target
    /// beyond the fourth gets no slot.
    /// </summary>
    private const int GoalSlots = 4;

    private static readonly Clip StarStamp = Motion.Stamp.Lasting(0.4f);
    private static readonly Curve Swell = Ease.Smooth;

    [Template("Prefabs/UI/" + nameof(UI_InGame))]
    private static void Build(SceneObject t)
    {
        t.Stretched();
        t.Add(new EventListenerComponent());
        var top = t.Group("rtTop").Docked(Anchor.Top, TopHeight);
        var field = t.Group("rtFieldArea").Stretched(FieldMargin, FieldTop, FieldMargin, FieldBottom);
        field.Add(new FieldArea());
        var (moves, score) = MovesPlate(top);
        var (title, goals) = GoalCard(top);
        var (bar, fill, marks, lit) = ScoreBar(top);
        var pause = top.RoundButton("btnPause", Glyphs.Pause, null, Tone.Blue, 150).At(Anchor.TopRight, -96, -150);
        var holder = top.Group("AdsButton", 118, 118).At(Anchor.TopRight, -96, -316);
        var ads = holder.RoundButton("btnBtnAds", Glyphs.Video, null, Tone.Blue, 118);
        ads.Face.Badge("Plus", "+", Tone.Green, 56, 56).At(Anchor.BottomRight, -8, 10);
        // Sits on the holder, so button and badge swell together. OnLoadingFinish enables it, and
        // it stops once the reward is granted.
        var nudge = holder.Add(new TweenScale
        {
            from = Vector2.One,
            to = new(1.12f),
            duration = 0.7f,
            style = UITweener.Style.PingPong,
            animationCurve = Swell,
            Enabled = false,
        });
        var boosters = BoosterBar.Build(t, BottomHeight);
        // Hidden, yet needed: event messages set its fill, and OnLoading takes its centre as a
        // starting position.
        var gauge = top.ProgressBar("Gauge", 200, 40, Tone.Gold).At(Anchor.TopLeft, 155, -395).Hidden();
        var (panel, slide, icon, name, info) = BoostPanel(t);
        UI_FloatingAds.Build(t);
        var skip = t.BigButton("goSkipButton", Words.Key("SKIP"), null, Tone.Green, Glyphs.FastForward, 420).At(Anchor.Bottom, 0, 360).Hidden();

        // The initializer also creates objects: the effect panels, the character and the caption
        // become children of the display in the order written, after everything above.
        var display = t.Add(new UI_InGame
        {
            rtTop = top,
            rtFieldArea = field,
            txtStage = title,
            txtMoveCount = moves,
            txtScore = score,
            fillPregressbar = fill,
            tfScore = bar,
            tfStar1 = marks[0],
            tfStar2 = marks[1],
            tfStar3 = marks[2],
            goStarActive1 = lit[0],
            goStarActive2 = lit[1],
            goStarActive3 = lit[2],
            goItemBoostPanel = panel,
            tpItemBoost = slide,
            imgBoostIcon = icon,
            txtBoostName = name,
            txtBoostExplication = info,
            GoalItems = goals,
            IngameBoosterButtons = boosters,
            rtEffectPanel = t.Group("rtEffectPanel").Stretched(),
            rtEffectPanel_Text = t.Group("rtEffectPanel_Text").Stretched(),
            spineCharacter = t.Group("spineCharacter", 200, 240).At(Anchor.BottomLeft, 110, 96).Scaled(0.75f).Add(new Rig(MorbrookRig.Model) { Mix = 0.15f }),
            spineText = ComboCaption(t),
            ani_spineText = [.. ComboWords.Select((_, i) => ComboClip(i))],
            imgGauge = gauge.Bar,
            goSkipButton = skip.Owner,
            btnBtnAds = ads,
            twAdsButton = nudge,
        });
        // The handlers are methods of the display, so they can be attached only once it exists.
        pause.Clicked += display.OnBtnSetting;
        ads.Clicked += display.OnBtnAdsFree;
        skip.Clicked += display.OnBtnSkipBonus;
    }

    private static (Text Moves, UI_CountEffect Score) MovesPlate(SceneObject top)
    {
        var plate = top.Plate("Moves", Tone.Berry, 260, 250).At(Anchor.TopLeft, 160, -150);
        plate.Label("txtMoves", Words.Key("MOVES"), Theme.On(Tone.Berry, 48), 210, 64).At(Anchor.Top, 0, -52);
        var moves = plate.Label("txtMoveCount", "0", Theme.On(Tone.Berry, 130), 220, 140).At(0, -24);
        moves.Owner.Add(new ObjectTag { tag = "MovesCounter" });
        // UpdateMoveCount finds this player on the label's owner and plays the clip by the same
        // name.
        moves.Owner.Add(new ClipPlayer().Add(MovesClip, Motion.Bump));
        var score = top.Label("txtScore", "0", Theme.Outlined.Sized(60), 300, 80).At(Anchor.TopLeft, 160, -318);
        // The counter sits on the label's own object and is returned in place of the text, since
        // UpdateScore sets the score through it.
        return (moves, score.Owner.Add(new UI_CountEffect()));
    }

    private static (Text Title, UI_GoalItem[] Goals) GoalCard(SceneObject top)
    {
        var card = top.Card("Goals", 570, 230).At(Anchor.Top, 40, -165);
        var title = card.Label("txtStage", "", Theme.Title.Sized(64), 500, 80).At(Anchor.Top, 0, 6);
        var row = card.Row("GoalRow", 26).At(0, -12);
        // Built once and reused: a new stage only sets the items anew and switches them on or off.
        UI_GoalItem[] goals = [.. Enumerable.Range(0, GoalSlots).Select(i => UI_GoalItem.Build(row, $"Goal{i}", 124))];
        return (title, goals);
    }

    private static (SceneObject Bar, TweenFill Fill, SceneObject[] Marks, SceneObject[] Lit) ScoreBar(SceneObject top)
    {
        var bar = top.ProgressBar("tfScore", 560, 50, Tone.Green).At(Anchor.Top, 40, -318);
        // Must share its object with the bar's image, because OnLoading looks for the image on the
        // tween's owner to empty it.
        var fill = bar.Bar.Owner.Add(new TweenFill { from = 0, to = 0, duration = 0.5f, Enabled = false });
        var marks = new SceneObject[3];
        var lit = new SceneObject[3];
        for (var i = 0; i < 3; i++)
        {
            // The marks start at 200, 400 and 600, and SetStars moves them once the thresholds are
            // known. On a width of 560, with 3000 for the third star, a first star at 1200 lands
            // at 224.
            marks[i] = bar.Face.Icon($"tfStar{i + 1}", Glyphs.StarUnlit, 84).At(Anchor.Left, 200 * (i + 1), 4).Owner;
            // The lit star is a child of the unlit one, so it moves along when SetStars places the
            // mark.
            var star = marks[i].Icon("goStarActive", Glyphs.Star, 84).Owner;
            star.Add(new ClipPlayer().Add(StarClip, StarStamp));
            // Starts hidden because ShowStarMarks plays the stamp only on a star that was off.
            lit[i] = star.Hidden();
        }

        return (bar.Face.Owner, fill, marks, lit);
    }

    private static (SceneObject Panel, TweenPosition Slide, Image Icon, Text Name, Text Info) BoostPanel(SceneObject t)
    {
        // Over the score bar and the shelf, below the moves and the goals and left of a tutorial's skip button: the board's
        // bottom rows, where boosters are often aimed, and the speaker in the lower left stay in sight.
        var panel = t.Group("goItemBoostPanel", 690, 230).At(Anchor.Top, -170, -405).Hidden();
        var card = panel.Card("Card", 690, 230);
        // Slides the card inside the panel, while the panel itself keeps its place and is only
        // switched on and off. ShowItemBoost rewinds the tween each time, so the card comes in
        // from 1100 to the left on every showing.
        var slide = card.Owner.Add(new TweenPosition { from = new(-1100, 0), to = Vector2.Zero, duration = 0.3f, Enabled = false });
        slide.animationCurve = Ease.OutBack;
        var icon = card.Icon("imgBoostIcon", null, 140).At(Anchor.Left, 105, 0);
        var name = card.Label("txtBoostName", "", Theme.Heading.Aligned(TextAlign.Start), 470, 70).At(Anchor.Left, 440, 55);
        var info = card.Label("txtBoostExplication", "", Theme.Body.Sized(36).Aligned(TextAlign.Start), 470, 120).At(Anchor.Left, 440, -45);
        return (panel, slide, icon, name, info);
    }
}
