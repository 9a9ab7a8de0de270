/*
 * Checks how ServiceSettings.Current is filled from a settings file: what is left out keeps its
 * default, while a file that cannot be used gives the defaults throughout and one warning. Each
 * test writes its text into a temporary folder through ServiceWorld.On and then starts a world on
 * it, which reads the file.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Tumblewick.Services;

namespace Tumblewick.Tests;

public sealed class ServiceSettingsTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void What_the_file_leaves_out_keeps_its_default()
    {
        // The text also has a trailing comma and a comment, and both must be read without a
        // warning.
        using var world = new ServiceWorld(ServiceWorld.On(folder, """
            { "ads": { "second": { "video": "noFill" } }, "links": { "storePage": "https://example.org/", "support": " " }, } // mine
            """));
        var settings = ServiceSettings.Current;

        Assert.Equal((AdSupply.NoFill, AdSupply.Fill), (settings.Ads.Second.Video, settings.Ads.Second.Interstitial));
        // Share is not in the file and takes the store page's address, while a support link of
        // only blanks becomes null.
        Assert.Equal(("https://example.org/", null), (settings.Links.Share, settings.Links.Support));
        Assert.Empty(world.Warnings);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{ "journalKilobytes": 1, "ads": """)]
    [InlineData("""{ "ads": null }""")]
    [InlineData("""{ "ads": { "first": { "video": "sometimes" } } }""")]
    [InlineData("""{ "scramblerKey": "short" }""")]
    [InlineData("""{ "timeServers": [null] }""")]
    [InlineData("""{ "timeServers": ["time.example.org", "localhost:ntp"] }""")]
    [InlineData("""{ "timeServers": ["::1]:123"] }""")]
    [InlineData("""{ "remoteSettings": { "timeoutSeconds": -1 } }""")]
    public void A_broken_file_gives_a_warning_and_the_defaults(string text)
    {
        using var world = new ServiceWorld(ServiceWorld.On(folder, text));

        // One bad value discards the whole file, so the journalKilobytes of 1 in the text that
        // breaks off must not survive.
        AssertDefaults();
        Assert.Contains("services.json", Assert.Single(world.Warnings));
    }

    [Fact]
    public void The_documented_defaults_are_the_defaults()
    {
        var page = File.ReadAllText(Path.Combine(Tumblewick.Workshop.Repository.Root, "docs", "services.md"));
        // Takes the first jsonc block of the page. The (?s) lets the dot match line breaks, so the
        // group holds all the text between the fences.
        using var world = new ServiceWorld(ServiceWorld.On(folder, Regex.Match(page, "(?s)```jsonc(.*?)```").Groups[1].Value));

        AssertDefaults();
        Assert.Empty(world.Warnings);
    }

    /// <summary>
    /// Comparing the JSON text covers each serialized setting, so a new one needs no line here.
    /// </summary>
    private static void AssertDefaults() =>
        Assert.Equal(JsonSerializer.Serialize(new ServiceSettings()), JsonSerializer.Serialize(ServiceSettings.Current));
}
