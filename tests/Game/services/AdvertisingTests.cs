/*
 * Checks when ads load, show, hide and give control back to their caller. Most tests set the
 * supply of an ad kind in the settings, start a simulated world, and run its clock past the retry
 * and waiting intervals, which costs no real waiting. Whether an ad is visible is judged by the
 * house views found in the scene. The banner unit is also tested alone, with a hand-driven ad
 * whose load results the test decides.
 */
using Oltar;
using Tumblewick.Data;
using Tumblewick.Services;
using Tumblewick.Ui;

namespace Tumblewick.Tests;

public sealed class AdvertisingTests : IDisposable
{
    /// <summary>
    /// The world belongs to one test, since xUnit builds a new instance for each, and the count of
    /// closes below starts at zero with it.
    /// </summary>
    private readonly ServiceWorld world = new();
    private int closes;

    /// <summary>
    /// Looked up on each use, so a test changes the settings that are current in its own world. A
    /// new supply takes effect at the next load, not on an ad already answered.
    /// </summary>
    private static AdSettings Ads => ServiceSettings.Current.Ads;

    private static AdvertisingMgr Manager => AdvertisingMgr.Get;

    private static bool IsBannerShowing => Scenes.Find<HouseBannerView>() is not null;

    private static bool IsInterstitialShowing => Scenes.Find<HouseInterstitialCard>() is not null;

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_interstitial_closes_on_a_click_or_the_back_key_and_the_next_one_loads()
    {
        world.Start();
        // The popup lies open under the ads so that the end of the test can show that the back key
        // closed the interstitial and not the popup.
        var popup = UI_MsgBox.ShowOk("", "", null, "");

        Manager.ShowInterstitial(() => closes++);
        // Ten seconds without input must not close the ad.
        world.Run(10);
        Assert.Equal(0, closes);
        world.Click(Vector2.Zero);
        world.Step(3);
        Assert.Equal(1, closes);

        // Shown only three steps after the first one closed, so the next ad must have been loaded
        // by then.
        Manager.ShowInterstitial(() => closes++);
        Assert.True(IsInterstitialShowing);
        world.Back();
        world.Run(1);
        Assert.Equal((2, false), (closes, IsInterstitialShowing));
        Assert.Same(popup, UITemplate<UIPopup>.Get.CurrentUI);
        Assert.True(UIMgr.Get.BackEventEnable);
    }

    [Fact]
    public void Without_an_interstitial_or_with_ads_switched_off_the_caller_goes_on_at_once()
    {
        // Set before the start, so the first load finds no ad and the callback runs within
        // ShowInterstitial itself.
        Ads.First.Interstitial = AdSupply.NoFill;
        world.Start();
        Manager.ShowInterstitial(() => closes++);
        Assert.Equal(1, closes);

        Ads.First.Interstitial = AdSupply.Fill;
        // Changing the supply loads nothing by itself; the time has to pass the retry interval
        // first.
        world.Run(301);
        Manager.ShowInterstitial(() => closes++);
        Assert.True(IsInterstitialShowing);
        world.Back();
        world.Run(1);

        UserData.Current.AddItems("Test", new AddItemParametar(eItemType.AdsFree, 1));
        Manager.ShowInterstitial(() => closes++);
        // The third close comes at once, without an ad, because the player now owns the ads-free
        // item. The first two came from the missing ad and the back key.
        Assert.Equal((3, false), (closes, IsInterstitialShowing));
    }

    [Fact]
    public void By_default_no_banner_or_native_ad_shows_or_takes_room()
    {
        world.Start();
        Manager.ShowSmallBanner();
        Manager.ShowMediumBanner();
        world.Run(1);

        Assert.False(IsBannerShowing);
        Assert.Null(Manager.NativeAd);
        Assert.Equal(0, Manager.TopBanner!.PixelsSize.Y);
    }

    [Fact]
    public void A_banner_follows_the_last_request_once_its_load_succeeds()
    {
        world.Start();
        Manager.ShowSmallBanner();
        world.Step(2);
        // The last request before the successful load is to hide, so the banner must become ready
        // without appearing.
        Manager.HideSmallBanner();

        Ads.First.TopBanner = AdSupply.Fill;
        world.Run(301);
        Assert.Equal((true, false), (Manager.TopBanner!.isReady, IsBannerShowing));

        Manager.ShowSmallBanner();
        Assert.True(IsBannerShowing);
        Manager.HideSmallBanner();
        world.Step();
        Assert.False(IsBannerShowing);
    }

    [Fact]
    public void A_banner_loads_once_on_its_first_show_and_then_does_what_was_last_asked()
    {
        var ad = new HandBanner();
        // The callback for failed loads counts on the ad itself, so that loads, failures and
        // visibility can be compared together.
        var unit = new AdvertisingBanner(ad, () => ad.Failures++);

        unit.Show();
        unit.Show();
        unit.Hide();
        ad.Answer(loaded: true);
        // Two requests to show start one load, and the hide made before the answer wins.
        Assert.Equal((1, false), (ad.Loads, ad.IsShown));

        unit.Show();
        Assert.Equal((1, true), (ad.Loads, ad.IsShown));

        // After a failed load a banner that is asked for waits for a load that succeeds.
        StartReload();
        ad.Answer(loaded: false);
        unit.Hide();
        unit.Show();
        // Hiding and showing again after the failure must not start a load: the count stays at 2,
        // the first load and the one reload.
        Assert.Equal((2, 1, false), (ad.Loads, ad.Failures, ad.IsShown));
        StartReload();
        ad.Answer(loaded: true);
        // No new request to show is needed here, because the one made after the failure is still
        // in force.
        Assert.Equal((3, true), (ad.Loads, ad.IsShown));

        void StartReload()
        {
            Manager.StartRoutine(unit.ReLoad(300));
            // Runs just past the 300 seconds that the routine waits, so the load has been
            // requested and is open for the test to answer.
            world.Run(300.1);
        }
    }

    [Fact]
    public void The_second_network_serves_banners_first_and_replaces_one_that_was_shown()
    {
        Ads.Second.PopupBanner = AdSupply.Fill;
        world.Start();
        Manager.HideMediumBanner();

        var popup = new SceneObject("Popup");
        popup.Add(new MediumBannerEnable());
        Assert.True(IsBannerShowing);

        popup.SetActive(false);
        // Hiding the popup uses up the banner it showed, so none is ready until the replacement
        // has loaded one step later.
        Assert.False(FaceBookAudienceMgr.Get.IsReadyPopupBanner);
        world.Step();
        Assert.Equal((true, false), (FaceBookAudienceMgr.Get.IsReadyPopupBanner, IsBannerShowing));
    }

    [Fact]
    public void A_native_reply_without_an_ad_is_a_failed_load_and_is_tried_again()
    {
        Ads.First.Native = AdSupply.Fail;
        world.Start();
        // Supply returns after the failed first load, so the ad can come from the retry alone: it
        // is still missing after 299 seconds and present after 301.
        Ads.First.Native = AdSupply.Fill;

        world.Run(299);
        Assert.Null(Manager.NativeAd);
        world.Run(2);
        Assert.DoesNotContain('?', Manager.NativeAd!.Headline + Manager.NativeAd.Body + Manager.NativeAd.CallToAction);
    }

    [Fact]
    public void A_click_on_the_native_ad_opens_one_card_however_often_it_was_registered()
    {
        Ads.First.Native = AdSupply.Fill;
        world.Start();
        var area = UIMgr.Get.Canvases[(int)UIMgr.eSortLayer.CanvasPopup]!.Card("NativeArea", 400, 200).Owner;

        // The same object is passed for several parts of the ad. If each registration opened a
        // card, one press of the continue button would leave another one showing.
        Manager.NativeAd!.Register(new NativeAdView(area, [area], area, area, area));
        world.Click("NativeArea");
        Assert.True(IsInterstitialShowing);
        world.Click("btnContinueAd");

        Assert.Equal((false, 1), (IsInterstitialShowing, Time.Scale));
    }

    [Fact]
    public void A_native_unit_is_loading_from_its_construction_so_showing_it_starts_no_second_load()
    {
        var loader = Backends.Current.FirstAds.CreateNativeLoader("");
        var failures = 0;

        new AdvertisingNative(loader, () => failures++).Show();
        world.Step(3);

        // No native ad is supplied by default, so each load ends in a failure. A second load
        // started by Show would make the count 2.
        Assert.Equal(1, failures);
    }

    [Fact]
    public void The_floating_offer_comes_600_seconds_after_the_last_one_ended()
    {
        var floating = FloatingAdsMgr.Get;
        floating.Init();
        world.Run(599);
        // Closing when no offer was shown must not restart the wait: two seconds later, at 601,
        // the offer is available. The close that follows a real Show does restart it.
        floating.Close();
        Assert.False(floating.IsCan);

        world.Run(2);
        Assert.True(floating.IsCan);
        floating.Show();
        floating.Close();
        Assert.False(floating.IsCan);
    }

    [Fact]
    public void The_next_interstitial_is_due_150_seconds_after_the_last()
    {
        UserData.Current.ShowInterstitial();
        world.Run(148);
        Assert.False(UserData.Current.IsInterstitialTime());
        world.Run(3);
        Assert.True(UserData.Current.IsInterstitialTime());
    }

    /// <summary>A banner whose loads are answered by the test.</summary>
    private sealed class HandBanner : IBannerAd
    {
        public event EventHandler<AdLoadedEventArgs>? Loaded;

        public event EventHandler<AdFailedEventArgs>? FailedToLoad;

        public int Loads { get; private set; }

        public int Failures { get; set; }

        public bool IsShown { get; private set; }

        public bool IsValid { get; private set; }

        public Vector2 PixelsSize => new(320, 50);

        public void Load(AdRequest request) => Loads++;

        public void Answer(bool loaded)
        {
            // Set before the event is raised, so a handler that asks for the ad's validity sees
            // the new state.
            IsValid = loaded;
            if (loaded)
            {
                Loaded?.Invoke(this, new AdLoadedEventArgs());
            }
            else
            {
                FailedToLoad?.Invoke(this, new AdFailedEventArgs("No fill"));
            }
        }

        public void Show() => IsShown = true;

        public void Hide() => IsShown = false;

        public void Dispose() => IsValid = false;
    }
}
