/*
 * Builds the timed-reward popup as two pages of equal size in the same place: the timers with the
 * claim button, and the claimed rewards with the video button. UI_HotTime's Show opens the first
 * page, and a successful claim swaps it for the second. Each timer line carries its index, by
 * which Refresh hides the lines that have no row in the table. Buttons are made first, then the
 * component that requires them, and last their click handlers.
 */
namespace Tumblewick.Ui;

public sealed partial class UI_HotTime
{
    /// <summary>The timers that the popup has room for: the timed-reward table holds no more steps.</summary>
    public const int TimerBoxes = 4;
    private const float BoxHeight = 150;

    [Template("Prefabs/UI/" + nameof(UI_HotTime))]
    private static void Build(SceneObject t)
    {
        var root = t.Popup(920, 1300);
        // Sits on the same object as UI_HotTime, whose EventListener refreshes the boxes and the
        // claim button when a timer's reward becomes claimable.
        t.Add(new EventListenerComponent());
        root.Ribbon(Words.Key("HOT_TIME"));

        var info = root.Group("goHotTimeInfo", 920, 1300);
        info.Label("txtInfo", Words.Key("HOT_TIME_INFO"), Theme.Body.Sized(40), 780, 120).At(Anchor.Top, 0, -220);
        UI_TimeBoxInfo[] boxes = [.. Enumerable.Range(0, TimerBoxes).Select(i => Box(info, i))];
        var claim = info.BigButton("btnClaim", Words.Key("CLAIM"), null, width: 460).At(Anchor.Bottom, 0, 150);

        // Starts hidden because it would otherwise overlap the timer page; Show and OnBtnClaim
        // keep just one of the two active.
        var reward = root.Group("goHotTimeReward", 920, 1300).Hidden();
        reward.Spotlight("Gift", "rewards/gift", 300).At(Anchor.Top, 0, -360);
        reward.Label("txtGot", Words.Key("HOT_TIME_GOT"), Theme.Heading, 700, 80).At(Anchor.Top, 0, -600);
        // Two tiles, because OnBtnClaim writes the step's two items to labels 0 and 1.
        var labels = reward.RewardTiles("Rewards", 2, 220, 790);
        // Its interactable state doubles as the mark of an unused bonus: a claim switches it on,
        // and OnVideo checks it and switches it off.
        var free = reward.VideoButton("btnFree", Words.Key("FREE"), null, 360).At(Anchor.Bottom, -200, 150);
        free.Multiplier("x2");
        var ok = reward.BigButton("btnOk", Words.Key("OK"), null, width: 360).At(Anchor.Bottom, 200, 150);

        var popup = t.Add(new UI_HotTime
        {
            goHotTimeInfo = info,
            goHotTimeReward = reward,
            btnClaim = claim,
            btnFree = free,
            uI_TimeBoxInfos = boxes,
            uI_RewardItems = labels,
        });
        claim.Clicked += popup.OnBtnClaim;
        free.Clicked += popup.OnBtnFree;
        ok.Clicked += popup.Close;
        root.CloseButton(popup.Close);
    }

    /// <summary>A timer's line: its step, its two rewards and its clock, under a cover once it is taken.</summary>
    private static UI_TimeBoxInfo Box(SceneObject info, int index)
    {
        // Lines are 174 apart, so the four stand at -370, -544, -718 and -892 from the top.
        var line = info.Group($"TimeBox{index + 1}", 800, BoxHeight).At(Anchor.Top, 0, -370 - (index * (BoxHeight + 24)));
        var light = line.Highlight("goLight", 800, BoxHeight).Hidden();
        var box = line.Card("Card", 800, BoxHeight);
        box.Badge("Step", (index + 1).ToString(CultureInfo.InvariantCulture), Tone.Blue, 84, 84).At(Anchor.Left, 70, 0);
        // The second reward is 170 to the right of the first: icons at 190 and 360, counts at 250
        // and 420.
        UI_RewardItem[] rewards = [.. Enumerable.Range(0, 2).Select(i =>
        {
            var icon = box.Icon($"imgIcon{i}", null, 96).At(Anchor.Left, 190 + (i * 170), 8);
            var count = box.Label($"txtCount{i}", "", Theme.Outlined.Sized(36).Aligned(TextAlign.Start), 110, 50).At(Anchor.Left, 250 + (i * 170), -36);
            return icon.Owner.Add(new UI_RewardItem { imgIcon = icon, txtCount = count });
        })];
        var clock = box.Inset("Clock", 250, 96).At(Anchor.Right, -150, 0);
        clock.Icon("Hourglass", "rewards/hourglass", 80).At(Anchor.Left, 30, 2);
        var time = clock.Label("txtTime", "", Theme.Heading.Sized(44), 170, 70).At(Anchor.Left, 150, 0);
        // Added after the rewards and the clock so that it dims them too. The check is its child,
        // so both appear and vanish together.
        var cover = box.Picture("goDisable", "kit/card", 800, BoxHeight).Tinted(Color.Hex(0x3A1A08, 0.45f)).Owner.Hidden();
        cover.Icon("Check", Glyphs.Check, 104).At(Anchor.Left, 76, 4);
        return line.Add(new UI_TimeBoxInfo { Index = index, txtTime = time, goDisable = cover, goLight = light, uI_RewardItems = rewards });
    }
}
