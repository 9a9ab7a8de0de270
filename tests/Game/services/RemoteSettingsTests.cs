/*
 * Checks how RemoteConfigManager fetches its values, keeps them between starts and falls back to
 * defaults, and how version and notice answers follow from them. Each world stands on a temporary
 * folder whose settings file names the source: the loopback server, or a file in that folder.
 * UpdateServerData only begins a fetch, so a test that needs the fetched values first steps the
 * world until IsComplete. A second world on the same folder acts as a restart and finds what the
 * first one kept.
 */
using System.Text.RegularExpressions;
using Oltar;
using Tumblewick.Services;
using Tumblewick.Ui;

namespace Tumblewick.Tests;

public sealed class RemoteSettingsTests : IDisposable
{
    /// <summary>
    /// Holds one value that differs from its default, 900 against 1500, and leaves out the rest.
    /// </summary>
    private const string CheapContinue = """{ "GAMESETTING": { "ContinuPrice": 900 } }""";

    private readonly TempFolder folder = new();
    private readonly LoopbackWebServer server = new();

    private static RemoteConfigManager Manager => RemoteConfigManager.Get;

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void The_defaults_exist_before_any_fetch_and_a_fetch_without_a_source_completes_on_the_next_frame()
    {
        using var world = new ServiceWorld();
        Assert.Equal(150, Manager.GameSetting.InterstitialTime);

        Manager.UpdateServerData();
        // Even with no source to ask, completion comes with the next step and not within the call,
        // so callers can rely on one order of events.
        Assert.False(Manager.IsComplete);
        world.Step();

        Assert.Equal((true, false, 150), (Manager.IsComplete, Manager.IsNoticeShow(), Manager.GameSetting.InterstitialTime));
    }

    [Fact]
    public void The_build_names_its_version_and_the_content_it_was_made_from()
    {
        using var world = new ServiceWorld();
        var text = Resources.Text(RemoteConfigManager.BuildInfoResource);

        // The doubled braces stand for single ones in an interpolated string, so the pattern asks
        // for exactly twelve lowercase hex digits.
        Assert.Matches($@"^Tumblewick {Regex.Escape(Tumblewick.Core.Util.GetVersionName())}\nContent [0-9a-f]{{12}}\n$", text);
    }

    [Fact]
    public void A_server_is_spared_for_five_minutes_and_its_last_values_serve_when_it_fails()
    {
        // One setup serves three starts, so they share the folder and the clock that decides how
        // old the kept values are.
        var setup = SetupFor(server.Address);
        server.Body = CheapContinue;
        Assert.Equal(900, PriceAfterStart(setup));

        server.Status = 500;
        // The request count stays at 1: the values are under five minutes old, so this start never
        // meets the 500.
        Assert.Equal((900, 1), (PriceAfterStart(setup), server.Requests));

        ((ManualClock)setup.Clock).Advance(TimeSpan.FromMinutes(6));
        // After six minutes the server is asked again, which makes 2 requests. It fails, and the
        // kept 900 still serves.
        Assert.Equal((900, 2), (PriceAfterStart(setup), server.Requests));

        // This rewrites the settings file in the same folder. Values kept from one source must not
        // serve another, so the price is the default again.
        Assert.Equal(1500, PriceAfterStart(SetupFor("another-source.json")));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("<html>Please sign in to this network</html>")]
    [InlineData("[]")]
    [InlineData("""{ "GAMESETTING": { "ContinuPrice": "cheap" } }""")]
    [InlineData("""{ "GAMEVERSION": { "Version": null, "Force": true } }""")]
    public void A_server_that_never_answers_or_answers_nonsense_gives_a_warning_and_the_defaults(string? body)
    {
        // A null body stands for no answer, so that row waits out a timeout of 1 second. The
        // others get 60, which keeps the timeout from causing their warning.
        server.Body = body;
        using var world = new ServiceWorld(SetupFor(server.Address, timeoutSeconds: body is null ? 1 : 60));

        Manager.UpdateServerData();
        world.WaitFor(() => Manager.IsComplete);

        Assert.Equal(1500, Manager.GameSetting.ContinuPrice);
        Assert.Single(world.Warnings);
    }

    [Fact]
    public void A_forced_update_stops_the_start_at_a_popup_whose_only_way_out_is_the_store()
    {
        using var world = WorldWithFile("""{ "GAMEVERSION": { "Version": "99.0.0", "Force": true } }""");
        ServiceSettings.Current.Links.StorePage = "https://example.org/store";

        world.WaitFor(() => UITemplate<UIPopup>.Get.CurrentUI is UI_Update);
        // The back key must leave the popup open, or the click that follows would find no
        // btnUpdate and throw.
        world.Back();
        world.Click("btnUpdate");

        Assert.False(Manager.IsComplete);
        Assert.Equal(["https://example.org/store"], world.Platform.OpenedUrls);
        Assert.Equal(ExitRequest.Quit, world.World.ExitRequest);
    }

    /// <summary>
    /// 1.2.10 is newer than 1.2.9 because 10 is compared with 9 as a number, where text would order
    /// them the other way. If either side is not three numbers, the answer is false, even for 1.3
    /// against 1.2.9.
    /// </summary>
    [Theory]
    [InlineData("1.2.10", "1.2.9", true)]
    [InlineData("2.0.0", "1.9.9", true)]
    [InlineData("1.2.9", "1.2.9", false)]
    [InlineData("1.3", "1.2.9", false)]
    [InlineData("2.0.x", "1.2.9", false)]
    [InlineData("2.0.0", "1.2", false)]
    public void Versions_compare_as_three_numbers(string remote, string running, bool isNewer) =>
        Assert.Equal(isNewer, new GameVersion { Version = remote }.IsNewerThan(running));

    /// <summary>
    /// Thai culture counts years in the Buddhist calendar, where 2026 is 2569, so reading EndDay or
    /// writing the stored day by the current culture would fail here.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("th-TH")]
    public void A_notice_shows_through_its_end_day_unless_it_is_hidden_for_the_day(string culture)
    {
        using var scope = new CultureScope(culture);
        using var world = WorldWithFile("""{ "GAMENOTICE": { "NoticeIndex": 4, "EndDay": "2026-03-03" } }""");
        world.WaitFor(() => Manager.IsComplete);
        // Hiding notice 3 must not hide notice 4. Without an argument, the call below takes the
        // index of the current notice.
        Manager.SetTodayCookier(3);
        Assert.True(Manager.IsNoticeShow());

        Manager.SetTodayCookier();
        Assert.False(Manager.IsNoticeShow());
        Assert.Equal("2026-03-02", Preferences.GetString("TodayCookier_4"));

        // The clock stands on 2 March. After 35 hours it is still 3 March, the end day, and one
        // hour more brings 4 March.
        world.Clock.Advance(TimeSpan.FromHours(35));
        Assert.True(Manager.IsNoticeShow());
        world.Clock.Advance(TimeSpan.FromHours(1));
        Assert.False(Manager.IsNoticeShow());
    }

    [Theory]
    [InlineData("""{ "EndDay": "2030-01-01", "Test": true }""")]
    [InlineData("""{ "EndDay": "soon" }""")]
    public void A_test_notice_and_one_without_a_date_never_show(string notice)
    {
        using var world = WorldWithFile($$"""{ "GAMENOTICE": {{notice}} }""");
        world.WaitFor(() => Manager.IsComplete);

        Assert.False(Manager.IsNoticeShow());
        // An unreadable end day only keeps the notice away. It does not count as a bad answer,
        // which would have given a warning.
        Assert.Empty(world.Warnings);
    }

    private static int PriceAfterStart(WorldSetup setup)
    {
        using var world = new ServiceWorld(setup);
        Manager.UpdateServerData();
        world.WaitFor(() => Manager.IsComplete);
        // The test answers never name this price, so it must keep its default whatever the source
        // gave.
        Assert.Equal(350, Manager.GameSetting.SweetWheelPrice);
        return Manager.GameSetting.ContinuPrice;
    }

    /// <summary>
    /// The source goes into the JSON text as it is, so it must hold no quote or backslash.
    /// </summary>
    private WorldSetup SetupFor(string source, int timeoutSeconds = 60) =>
        ServiceWorld.On(folder, $$"""{ "remoteSettings": { "source": "{{source}}", "timeoutSeconds": {{timeoutSeconds}} } }""");

    /// <summary>
    /// Returns with the fetch only begun, since a forced update never completes. The caller waits
    /// for what it needs and disposes the world.
    /// </summary>
    private ServiceWorld WorldWithFile(string document)
    {
        File.WriteAllText(folder["remote.json"], document);
        var world = new ServiceWorld(SetupFor("remote.json"));
        Manager.UpdateServerData();
        return world;
    }
}
