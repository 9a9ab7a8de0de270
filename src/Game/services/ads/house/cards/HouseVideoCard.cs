/*
 * Counts the frames of a rewarded card and closes it as finished on the last one, or as unfinished
 * if the close button is clicked first. Build creates the progress bar and the countdown label
 * that Update then drives. Both endings go through the inherited Close, which lets only the first
 * one report.
 */
namespace Tumblewick.Services;

/// <summary>The rewarded house video: a tip that pays when its countdown has run out. Closing it early forfeits the reward.</summary>
public sealed class HouseVideoCard : HouseCard
{
    public const string TemplatePath = "Prefabs/Ads/HouseVideoCard";
    public const int Seconds = 5;
    private const int Frames = Seconds * Time.StepsPerSecond;

    // Frames go on at time scale 0.
    private int framesShown;

    public required Image Progress { get; init; }

    public required Text Countdown { get; init; }

    protected override void Update()
    {
        framesShown++;
        Progress.FillAmount = (float)framesShown / Frames;
        // Integer division keeps the label at 5 until a full second of frames has passed, then
        // shows 4, and reaches 0 on the closing frame.
        Countdown.Value = StringUtil.ToComma(Math.Max(0, Seconds - (framesShown / Time.StepsPerSecond)));
        // Close destroys the card only later, so Update may run again; testing for equality makes
        // the countdown close it just once.
        if (framesShown == Frames)
        {
            Close(finished: true);
        }
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject t)
    {
        var body = BuildBody(t, 1230, Tone.Blue);
        var footer = body.Inset("Reward", 820, 230).At(Anchor.Bottom, 0, 270);
        footer.Label("txtReward", Words.Key("AD_REWARD_SOON"), Theme.Heading.Sized(46), 570).At(85, 46);
        body.Label("txtForfeit", Words.Key("AD_CLOSE_FORFEITS"), Theme.Small, 800, 56).At(Anchor.Bottom, 0, 116);

        var card = t.Add(new HouseVideoCard
        {
            Body = body,
            Progress = footer.ProgressBar("Progress", 570, 64, Tone.Gold).At(85, -40).Bar,
            Countdown = footer.Badge("Countdown", StringUtil.ToComma(Seconds), Tone.Blue, 160, 160).At(-305, 0).Label,
        });
        body.CloseButton(() => card.Close(finished: false)).Owner.Name = "btnCloseAd";
    }
}
