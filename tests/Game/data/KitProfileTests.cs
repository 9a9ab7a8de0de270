/*
 * Checks the kit's user profile: the refill of lives, the daily and the rewarded spin, both
 * storage formats, and the panel and pages that change it. Most tests run in a world made by
 * Started, whose clock begins at a fixed moment. Store writes a profile with its checksum and
 * loads it into CurrentUser.main, which Profile reads; stepping the host then lets the profile
 * catch up with the time. Expected values therefore follow from the stored times and the start.
 */
using System.Xml.Linq;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Services;
using Tumblewick.Ui;
using Varnok.GameCore;

namespace Tumblewick.Tests.Game;

public sealed class KitProfileTests : IDisposable
{
    /// <summary>
    /// Noon lies after the daily spin at 08:00, so the next regular one is at 08:00 on March 3, 20
    /// hours on.
    /// </summary>
    private static readonly DateTime Noon = new(2026, 3, 2, 12, 0, 0);

    private readonly HeadlessHost host = Started(Noon);

    private static CurrentUser Profile => CurrentUser.main;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(70, 5, "...")]
    [InlineData(40, 4, "00:19:59")]
    [InlineData(-10, 2, "00:09:59")]
    public void Lives_earned_while_away_arrive_at_once_and_the_period_keeps_its_place(int minutesOverdue, int lives, string timer)
    {
        // The stored time is when the next life is due, and further ones follow every 30 minutes.
        // At 70 minutes overdue, lives fell due 70, 40 and 10 minutes ago, so 2 become 5. At 40
        // overdue two arrive and the next is 20 minutes off.
        Store($"""<life time="{Noon.AddMinutes(-minutesOverdue).Ticks}"/><inventory><item item="1" count="2"/></inventory>""");

        host.Step(2);

        Assert.Equal((lives, timer, lives == 5), (Profile[ItemID.life], Profile.lifeSystem.GetTimer(), Profile.lifeSystem.IsFull()));
    }

    [Fact]
    public void A_burnt_life_returns_after_the_refill_period_but_none_is_burnt_while_lives_are_unlimited()
    {
        var lives = Profile.lifeSystem;
        // The argument is in hours: 0.01 is 36 seconds, so the 37 seconds below outlast it.
        lives.SetUnlimitedLives(0.01f);
        lives.BurnLife();
        Assert.Equal(5, Profile[ItemID.life]);

        host.Run(37);
        lives.BurnLife();
        host.Run(15 * 60);
        Assert.Equal(4, Profile[ItemID.life]);
        Assert.Equal(0.5, lives.GetLifeProgression(), tolerance: 0.01);

        host.Run((15 * 60) + 2);
        Assert.Equal((5, true), (Profile[ItemID.life], lives.IsFull()));
    }

    /// <summary>
    /// A new profile starts with one spin. Three days missed still add just one, and a stored zone
    /// of -10 hours moves 08:00 to 18:00, which is still ahead at noon.
    /// </summary>
    [Theory]
    [InlineData("2026-02-27 08:00", 0, 2, "2026-03-03 08:00")]
    [InlineData("2026-03-03 08:00", 0, 1, "2026-03-03 08:00")]
    [InlineData("2026-03-02 08:00", -10, 1, "2026-03-02 18:00")]
    public void The_daily_spin_comes_once_however_long_the_absence_and_no_sooner_in_another_zone(
        string planned, int zoneHours, int spins, string next)
    {
        Store($"""<dailyspin time="{Date(planned).Ticks}" zone="{TimeSpan.FromHours(zoneHours).Ticks}"/>""");

        host.Step(5);

        Assert.Equal((spins, Date(next)), (Profile[ItemID.spin], Profile.dailySpin.nextFreeSpin));
    }

    [Fact]
    public void Time_away_with_the_app_put_away_pays_lives_and_the_spin_but_setting_the_device_clock_pays_nothing()
    {
        Store($"""<life time="{Noon.AddMinutes(10).Ticks}"/><dailyspin time="{Noon.AddHours(20).Ticks}" zone="0"/><inventory><item item="1" count="2"/></inventory>""");
        host.Step(2);

        // This changes the device clock without letting time pass, and neither the lives nor the
        // spin may follow it.
        host.Clock.UtcNow += TimeSpan.FromDays(3);
        host.Run(1);
        Assert.Equal((2, 1), (Profile[ItemID.life], Profile[ItemID.spin]));

        host.World.SetPaused(true);
        host.Clock.Advance(TimeSpan.FromHours(25));
        host.World.SetPaused(false);
        host.Step(2);

        Assert.Equal((5, true, 2), (Profile[ItemID.life], Profile.lifeSystem.IsFull(), Profile[ItemID.spin]));
        // True time has moved 25 hours, to 13:00 on March 3, so the next spin is on March 4.
        // Counting the three days as well would have put it on March 7.
        Assert.Equal(Date("2026-03-04 08:00"), Profile.dailySpin.nextFreeSpin);
    }

    /// <summary>
    /// Eight o'clock sharp still counts as today's spin; one second later it is tomorrow's.
    /// </summary>
    [Theory]
    [InlineData("07:59:59", "2026-03-02 08:00")]
    [InlineData("08:00:00", "2026-03-02 08:00")]
    [InlineData("08:00:01", "2026-03-03 08:00")]
    public void The_free_spin_falls_on_the_first_eight_o_clock_that_is_not_past(string time, string spin) =>
        Assert.Equal(Date(spin), DailySpinTask.GetNextFreeSpin(Date($"2026-03-02 {time}")));

    [Fact]
    public void A_spin_granted_just_before_eight_is_followed_by_the_one_at_eight_and_then_by_the_next_day_s()
    {
        using var dawn = Started(Date("2026-03-02 07:50"));
        Store($"""<dailyspin time="{Date("2026-03-01 08:00").Ticks}" zone="0"/>""");

        dawn.Step(2);
        // The spin missed the day before is paid at once, yet the next one is only ten minutes
        // away and not put off by a day.
        Assert.Equal((2, Date("2026-03-02 08:00"), "00:09:59"), (Profile[ItemID.spin], Profile.dailySpin.nextFreeSpin, Profile.dailySpin.GetTimer()));

        // Stops just short of eight; the two seconds after the check carry the clock across.
        dawn.Run((10 * 60) - 1);
        Assert.Equal(2, Profile[ItemID.spin]);
        dawn.Run(2);
        Assert.Equal((3, Date("2026-03-03 08:00")), (Profile[ItemID.spin], Profile.dailySpin.nextFreeSpin));
    }

    [Fact]
    public void Unlimited_lives_carry_a_player_without_lives_for_the_hour_and_the_refill_starts_a_second_after_they_end()
    {
        host.Step(2);
        var lives = Profile.lifeSystem;
        lives.SetUnlimitedLives(1);
        // Set to zero after the unlimited hour began, so HasLife can be true only because of that
        // hour.
        Profile[ItemID.life] = 0;
        Assert.Equal((true, "01:00:00"), (lives.HasLife(), lives.GetTimer()));

        host.Run(3600.5);
        // Half a second after the end, the unlimited time is cleared but no refill is scheduled
        // yet.
        Assert.Equal((false, null, null), (lives.HasLife(), lives.unlimitedLivesEnd, lives.nextLifeTime));

        host.Run(1);
        // The refill starts with its full 30 minutes; the hour of unlimited lives does not count
        // towards it.
        Assert.Equal((0, "00:29:59"), (Profile[ItemID.life], lives.GetTimer()));
    }

    /// <summary>
    /// A format that splits off days would show the 27 hours as 03.
    /// </summary>
    [Theory]
    [InlineData(27 * 3600 + 5 * 60 + 9, "27:05:09")]
    [InlineData(59, "00:00:59")]
    [InlineData(100 * 3600, "100:00:00")]
    public void A_timer_shows_whole_hours_however_many_then_minutes_and_seconds(int seconds, string timer)
    {
        host.Step(2);
        Profile.rewardedSpin.nextReward = TrueTime.Now.AddSeconds(seconds);

        Assert.Equal(timer, Profile.rewardedSpin.GetTimer());
    }

    [Fact]
    public void A_rewarded_spin_needs_a_ready_ad_and_then_blocks_for_four_hours()
    {
        var task = Profile.rewardedSpin;
        // With no ad ready, the call must leave the one starting spin as it is.
        task.Get();
        Assert.Equal(1, Profile[ItemID.spin]);

        Advertising.integrations.Add(new InstantAd());
        task.Get();
        // The second call falls within the four hours that the first one started, so it adds
        // nothing.
        task.Get();
        Assert.Equal((2, "04:00:00"), (Profile[ItemID.spin], task.GetTimer()));

        host.Run((4 * 3600) - 2);
        Assert.False(task.IsAvailable());
        host.Run(4);
        Assert.True(task.IsAvailable());
    }

    [Fact]
    public void The_named_live_values_follow_the_lives_the_clock_and_the_ads()
    {
        host.Step(2);
        Profile.lifeSystem.SetUnlimitedLives(2.5f);
        Profile[ItemID.life] = 7;
        Advertising.integrations.Add(new InstantAd());

        Assert.Equal<string>(["ExtraLifes", "HasLife", "Ready Rewarded Ad", "TimeIsKnown", "UnlimitedLifesSpan"], Reference.Keys);
        // The values follow the order of the keys: 7 lives are 2 above the full 5, the three
        // conditions read as 1, and 2.5 unlimited hours show as 2. A name that is not among the
        // keys gives 0.
        Assert.Equal([2, 1, 1, 1, 2, 0], [.. Reference.Keys.Select(Reference.Get), Reference.Get("Lifes")]);
    }

    [Fact]
    public void Both_formats_carry_the_profile_and_a_wrong_checksum_gives_a_new_one()
    {
        // The line breaks are removed because the text is compared with the serialized profile
        // character by character, so attribute order and spacing count too.
        var stored = $"""
            <user lastSave="5" id="u" device="d" name="Ada"><life unlimited="{Noon.AddDays(1).Ticks}" />
            <dailyspin time="{Noon.AddHours(20).Ticks}" zone="0" /><rewardedspin />
            <inventory><item item="1" count="2" /><item item="2" count="5" /></inventory>
            <sessions><session level="3" score="900" total="4" successed="1" failed="2" escaped="1" /></sessions></user>
            """.ReplaceLineEndings("");

        var profile = CurrentUser.Deserialize(XElement.Parse(stored));
        // The level is one past the highest session played, 3, while the session count is the
        // total of 4 stored with it.
        Assert.Equal((4, 4, false), (profile.level, profile.sessionCount, profile.IsEmpty()));
        Assert.Equal(stored, profile.Serialize().ToString(SaveOptions.DisableFormatting));

        var online = CurrentUser.DeserializeJSON(profile.SerializeJSON());
        Assert.Equal(("Ada", 2, 900), (online.name, online[ItemID.life], online.GetScore(3)));
        Assert.Equal(Noon.AddDays(1), online.lifeSystem.unlimitedLivesEnd);

        Preferences.SetString("currentUser", stored);
        // The text itself is readable; only the checksum differs, and that alone is enough to get
        // a new profile.
        Preferences.SetString("currentUser@", "1");
        Assert.True(UserUtils.ReadProfileFromDevice().IsEmpty());
    }

    /// <summary>
    /// The rows are a count too large for an int, a count that is no number, an unknown item, a
    /// session without its counters, a time too large for a long, and one that fits a long but lies
    /// beyond the last DateTime.
    /// </summary>
    [Theory]
    [InlineData("""<inventory><item item="1" count="99999999999" /></inventory>""")]
    [InlineData("""<inventory><item item="1" count="many" /></inventory>""")]
    [InlineData("""<inventory><item item="55" count="3" /></inventory>""")]
    [InlineData("""<sessions><session level="3" score="900" /></sessions>""")]
    [InlineData("""<life time="999999999999999999999" />""")]
    [InlineData("""<life time="9223372036854775807" />""")]
    public void A_stored_profile_that_cannot_be_read_gives_a_new_one_with_a_warning(string children)
    {
        // Store adds a matching checksum, so the reading gets past that check and fails on the
        // content.
        Store(children);

        Assert.True(Profile.IsEmpty());
        Assert.Contains(host.Log.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("kit profile", StringComparison.Ordinal));
    }

    [Fact]
    public void A_new_profile_has_a_count_for_every_kind() =>
        Assert.All(Enum.GetValues<ItemID>(), item => Assert.InRange(Profile[item], 0, 100));

    /// <summary>
    /// This test builds its own world, because the platform has to report a developer; it therefore
    /// adds Project and TrueTime itself.
    /// </summary>
    [Fact]
    public void The_developer_s_panel_fills_the_inventory_and_shows_the_reminder_of_the_daily_spin()
    {
        using var developer = new HeadlessHost(new WorldSetup { Platform = new HeadlessPlatform { IsDeveloper = true } });
        var kit = new SceneObject("Kit");
        kit.Add(new Project());
        kit.Add(new TrueTime());
        kit.Add(new LocalizationAssistant());
        var panel = Templates.Require(DebugPanel.TemplatePath).Instantiate().Require<DebugPanel>();
        kit.Add(new ProfileAssistant());
        // The counts are copied before the buttons are pressed, so the check does not depend on
        // what a new profile holds.
        var before = Enum.GetValues<ItemID>().ToDictionary(item => item, item => Profile[item]);

        panel.buttons["Add Some Stuff"]();
        panel.buttons["Add Coins"]();
        // The first button gives 10 of each kind except life and lifeslot, and the second gives
        // 100 coins more, which makes 110.
        Assert.All(before, entry => Assert.Equal(
            entry.Value + entry.Key switch { ItemID.life or ItemID.lifeslot => 0, ItemID.coin => 110, _ => 10 },
            Profile[entry.Key]));

        Store($"""<dailyspin time="{Noon.AddHours(20).Ticks}" zone="0"/>""");
        developer.Step(2);
        // The reminder is set for four hours after the planned spin: 24 hours after noon, where
        // the spin is at 20.
        Assert.Equal(
            $"({RecordDate.Of(Noon.AddHours(24))})\n\tYour daily spin\n\t{LocalizationAssistant.Phrase("notifications/daily-message")}",
            panel.messages[("N@DailyBonus", "Notifications")]);
    }

    [Fact]
    public void A_surprise_is_drawn_by_weight_and_shown_on_its_page_which_stamps_the_profile()
    {
        var kit = new SceneObject("Kit");
        var (home, gift) = (kit.Child("Home").Add(new CPanel()), kit.Child("Gift").Add(new CPanel()));
        // The fade of 0.3 seconds keeps Home active for a while after another page is called up.
        home.Owner.Add(new ClipPlayer(Clip.Once(0.3f).Alpha(1, 0), "Hide"));
        kit.Add(new LocalizationAssistant());
        kit.Add(new ProfileAssistant());
        var pages = kit.Add(new UIAssistant
        {
            UImodules = [kit],
            pages =
            [
                new() { name = "Home", panels = [home], default_page = true },
                new() { name = "PigInAPoke", panels = [gift], tags = [" save"] },
            ],
        });
        var picture = Sprite.Named("effects/star");
        // Paint has a weight of 0 and cannot be drawn, so the result is certain: 25 coins on top
        // of the first 100.
        var rewarder = kit.Add(new PigInAPokeRewarder
        {
            rewards = [new(ItemID.paint, 1, weight: 0, picture), new(ItemID.coin, 25, weight: 3, picture)],
            icon = new Image(),
            description = new Text(),
        });
        host.Run(4);
        Assert.False(gift.Owner.IsActive);

        rewarder.GetReward();
        // Home is still fading out, so this call is ignored; half a second later Gift is still the
        // page shown.
        pages.ShowPreviousPage();
        // No frame has run since the page opened, so the stamp from its save tag equals the
        // current time exactly.
        Assert.Equal((125, "Coins (x25)", TrueTime.Now), (Profile[ItemID.coin], rewarder.description.Value, Profile.lastSave));
        Assert.Equal((true, true), (home.Owner.IsActive, gift.Owner.IsActive));

        host.Run(0.5);
        Assert.Equal((false, true), (home.Owner.IsActive, gift.Owner.IsActive));
        pages.ShowPreviousPage();
        Assert.Equal((true, false), (home.Owner.IsActive, gift.Owner.IsActive));
    }

    /// <summary>A world whose device clock, and so its network time, starts at the moment given.</summary>
    private static HeadlessHost Started(DateTime utc)
    {
        // The dates used here carry no kind, so they are marked as UTC without being converted.
        var world = new HeadlessHost(new WorldSetup { Clock = new ManualClock { UtcNow = DateTime.SpecifyKind(utc, DateTimeKind.Utc) } });
        var core = new SceneObject("Core");
        core.Add(new Project());
        core.Add(new TrueTime());
        return world;
    }

    /// <summary>
    /// The result has no kind, which does no harm in the comparisons, as DateTime equality looks at
    /// the ticks only.
    /// </summary>
    private static DateTime Date(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    private static void Store(string children)
    {
        var text = $"<user>{children}</user>";
        Preferences.SetString("currentUser", text);
        // The checksum has to cover exactly the stored text, wrapper included, or the reader gives
        // an empty profile and the test loses its data.
        Preferences.SetString("currentUser@", text.CheckSum().ToString(CultureInfo.InvariantCulture));
        // Replaces the shared profile, so a reference taken from Profile before this call would
        // point to the old one.
        CurrentUser.main = UserUtils.ReadProfileFromDevice();
    }

    private sealed class InstantAd : IAdIntegration
    {
        public override bool IsReady(AdType type) => true;

        /// <summary>
        /// The callback runs inside Show, so a reward is paid before the call that asked for the ad
        /// returns.
        /// </summary>
        public override void Show(AdType type, Action? onComplete) => onComplete?.Invoke();
    }
}
