/*
 * Checks which ad network serves a rewarded video, when the reward is paid, and that the game gets
 * its time scale and back key again afterwards. The supply settings decide how each network
 * answers a load, and world.Start brings up the managers and their first loads. Request asks
 * AdvertisingMgr for a video, and Watch also runs 6 seconds, past the five that a video lasts.
 * Each answer is added to outcomes, so the list shows both the results and their order.
 */
using Oltar;
using Tumblewick.Services;
using Tumblewick.Ui;
using static Tumblewick.Services.AdSupply;

namespace Tumblewick.Tests;

public sealed class RewardedVideoTests : IDisposable
{
    private readonly ServiceWorld world = new();
    private readonly List<bool> outcomes = [];

    private static AdSettings Ads => ServiceSettings.Current.Ads;

    private static bool IsCardShowing => Scenes.Find<HouseVideoCard>() is not null;

    public void Dispose() => world.Dispose();

    [Fact]
    public void Videos_come_from_the_second_network_then_the_first_then_the_third_then_fail_at_once()
    {
        // The first and second networks each load a video during Start, before the supply is
        // changed. Their reloads then fail, which leaves each with just that one to give.
        world.Start();
        (Ads.Second.Video, Ads.First.Video) = (NoFill, Fail);

        // The second network records a video at its start, the others when it pays.
        Request();
        world.Step(2);
        Assert.Single(ServiceWorld.Events);
        world.Run(6);
        // The video has ended by now and its reload met NoFill, so the next request must go on to
        // another network.
        Assert.False(FaceBookAudienceMgr.Get.IsReadyRewardVideo);

        // The third is off for this one, so only the first can serve it.
        Ads.Third.Video = NoFill;
        Watch();
        Ads.Third.Video = Fill;
        Watch();
        Ads.Third.Video = NoFill;
        Request();

        Assert.Equal([true, true, true, false], outcomes);
        Assert.True(UIMgr.Get.BackEventEnable);

        // The player who pressed for the last one is told that none can play.
        Assert.Equal("No video", Assert.IsType<UI_MsgBox>(UITemplate<UIPopup>.Get.CurrentUI).txtTitle.Value);
        // Three videos paid and the fourth request found none, hence three entries. The name is
        // that of the class that asked, although the callback's target is a closure class nested
        // in it.
        Assert.Equal(Enumerable.Repeat("Ad_Video EvenName=RewardedVideoTests", 3), ServiceWorld.Events);
        Assert.Equal(Enumerable.Repeat("Ad_Reward type=RewardedVideoTests", 3), ServiceWorld.Attributions);
    }

    [Fact]
    public void The_first_network_is_asked_before_the_third()
    {
        // If the third network were asked first, its failure to show would give false.
        Supply(second: NoFill, first: Fill, third: Fail);
        Watch();

        Assert.Equal([true], outcomes);
    }

    /// <summary>
    /// The second network records a video when it starts, so the one closed early counts as well
    /// and makes 2. The others record only when they pay, which leaves 1.
    /// </summary>
    [Theory]
    [InlineData(Fill, NoFill, NoFill, 2)]
    [InlineData(NoFill, Fill, NoFill, 1)]
    [InlineData(NoFill, NoFill, Fill, 1)]
    public void Closing_early_forfeits_the_reward_even_after_an_earned_one(AdSupply second, AdSupply first, AdSupply third, int events)
    {
        Supply(second, first, third);
        Watch();

        Request();
        // Click runs one second first, so the video is closed well before its five are over. The
        // run after it goes past the moment when the reward would have been paid.
        world.Click("btnCloseAd");
        world.Run(6);

        Assert.Equal([true, false], outcomes);
        Assert.Equal(events, ServiceWorld.Events.Length);
        Assert.False(IsCardShowing);
        Assert.True(UIMgr.Get.BackEventEnable);
    }

    /// <summary>
    /// The row with 0 is a game that was already paused: the end of the video must not set it
    /// running.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_video_holds_the_game_for_five_seconds_and_gives_it_back_as_it_was(float timeScale)
    {
        world.Start();
        Time.Scale = timeScale;

        Request();
        world.Back();
        world.Run(4.9);
        Assert.Empty(outcomes);
        // The game's time scale is 0 while the video plays, yet the video's own five seconds go
        // on. The back key pressed above had no effect.
        Assert.Equal((0, false, true), (Time.Scale, UIMgr.Get.BackEventEnable, IsCardShowing));

        world.Run(0.2);
        Assert.Equal([true], outcomes);
        Assert.Equal((timeScale, true, false), (Time.Scale, UIMgr.Get.BackEventEnable, IsCardShowing));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_load_is_tried_again_every_300_seconds(bool onSecond)
    {
        // The first loads fail at the start, and the retry at 300 seconds fails too, since the
        // supply changes only at 310. At 599 there is still no video; the retry at 600 loads one,
        // so the request at 601 is paid. The third network has none that could hide this.
        Supply(Fail, Fail, NoFill);
        world.Run(310);
        (onSecond ? Ads.Second : Ads.First).Video = Fill;

        world.Run(289);
        Request();
        world.Run(2);
        Watch();

        Assert.Equal([false, true], outcomes);
    }

    [Fact]
    public void A_third_network_video_that_fails_to_show_is_reported_on_a_later_frame()
    {
        Supply(NoFill, NoFill, Fail);

        Request();
        // The third network takes the request and fails only when it shows, so the answer is not
        // given within the call, unlike the immediate false when no network has a video.
        Assert.Empty(outcomes);
        world.Step();

        Assert.Equal([false], outcomes);
        Assert.True(UIMgr.Get.BackEventEnable);
    }

    [Fact]
    public void A_load_that_fails_at_once_does_not_cost_the_reward_just_earned()
    {
        // The network must be in place before Supply calls Start, which begins the first loads.
        Backends.Current.FirstAds = new OneVideoNetwork();
        Supply(NoFill, NoFill, NoFill);

        Watch();

        Assert.Equal([true], outcomes);
    }

    [Fact]
    public void A_free_request_is_rewarded_at_once_without_a_video_or_an_event()
    {
        world.Start();

        // The callback is answered within the call, so no step is needed before the checks.
        AdvertisingMgr.Get.ShowVideo(outcomes.Add, isFree: true);

        Assert.Equal([true], outcomes);
        Assert.False(IsCardShowing);
        Assert.Empty(ServiceWorld.Events);
        Assert.True(UIMgr.Get.BackEventEnable);
    }

    /// <summary>
    /// Sets the supply before Start, so that the first loads already meet it.
    /// </summary>
    private void Supply(AdSupply second, AdSupply first, AdSupply third)
    {
        (Ads.Second.Video, Ads.First.Video, Ads.Third.Video) = (second, first, third);
        world.Start();
    }

    // The callback captures a local, as the screens' do, so its target is a class of the compiler's.
    private void Request()
    {
        var list = outcomes;
        AdvertisingMgr.Get.ShowVideo(rewarded => list.Add(rewarded), isFree: false);
    }

    private void Watch()
    {
        Request();
        world.Run(6);
    }

    /// <summary>Has one video, which pays and closes as soon as it is shown. Every later load fails within the call.</summary>
    private sealed class OneVideoNetwork : IAdNetwork, IFullScreenAd
    {
        /// <summary>
        /// Serves everything except rewarded videos, so the managers can start as usual.
        /// </summary>
        private readonly HouseAdNetwork house = new(new AdNetworkSettings());

        public event EventHandler<AdLoadedEventArgs>? Loaded;

        public event EventHandler<AdFailedEventArgs>? FailedToLoad;

        public event Action? Impression;

        public event Action<bool>? RewardDecided;

        public event Action? Closed;

        public bool IsValid { get; private set; } = true;

        public void Initialize(string appId) => house.Initialize(appId);

        public IBannerAd CreateBanner(string unitId, AdSize size, AdPosition position) => house.CreateBanner(unitId, size, position);

        public IFullScreenAd CreateInterstitial(string unitId) => house.CreateInterstitial(unitId);

        public IAd CreateNativeLoader(string unitId) => house.CreateNativeLoader(unitId);

        public IFullScreenAd CreateRewardedVideo(string unitId, RewardData? reward = null) => this;

        /// <summary>
        /// Raises its event before it returns, so a caller that reloads while a video is closing
        /// gets the failure in the middle of that work.
        /// </summary>
        public void Load(AdRequest request)
        {
            if (IsValid)
            {
                Loaded?.Invoke(this, new AdLoadedEventArgs());
            }
            else
            {
                FailedToLoad?.Invoke(this, new AdFailedEventArgs("Offline"));
            }
        }

        public void Show()
        {
            // Cleared before any event is raised, so that a reload from one of the handlers below
            // already fails. The reward is decided before Closed, and that failure must not undo
            // it.
            IsValid = false;
            Impression?.Invoke();
            RewardDecided?.Invoke(true);
            Closed?.Invoke();
        }

        public void Dispose() => IsValid = false;
    }
}
