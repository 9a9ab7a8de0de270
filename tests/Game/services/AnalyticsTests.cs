/*
 * Tests the journals that analytics events and logged exceptions are written to, one JSON line per
 * entry, in a temporary folder. Events go through the analytics manager straight to a file.
 * Exceptions go through the log to two components of a scene object, one that writes a crash
 * journal and one that passes them on to plug-ins, here a plug-in that records what it receives.
 */
using System.Text.Json;
using Oltar;
using Tumblewick.Services;

namespace Tumblewick.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void An_event_is_one_JSON_line_with_its_values_converted_by_type()
    {
        using var folder = new TempFolder();
        using var world = new ServiceWorld(ServiceWorld.On(folder));

        AnalyticsMgr.Get.SetUserID("me");
        // Null and the vector are left out of the line, whereas the flag and NaN, which JSON
        // numbers cannot express, are written as text.
        AnalyticsMgr.Get.EventLog(
            "Level", new("text", "a\nb"), new("int", 7), new("long", 7L), new("float", 0.5f), new("flag", true), new("none", null),
            new("other", Vector2.One), new("nan", float.NaN));

        Assert.Equal(
            """{"time":"2026-03-02T12:00:00Z","event":"Level","user":"me","values":"""
                + """{"text":"a\nb","int":7,"long":7,"float":0.5,"flag":"True","nan":"NaN"}}""",
            Assert.Single(File.ReadAllLines(folder["analytics.jsonl"])));
    }

    [Fact]
    public void A_journal_stays_within_its_size_and_keeps_the_newest_lines()
    {
        using var folder = new TempFolder();
        using var world = new ServiceWorld(ServiceWorld.On(folder, """{ "journalKilobytes": 1 }"""));

        // At roughly 50 bytes or more a line, 200 events come to some 10 kB, far beyond the 1 kB
        // allowed.
        for (var i = 0; i < 200; i++)
        {
            AnalyticsMgr.Get.EventLog($"event{i}");
        }

        // The pattern adds up all journal files, which together may reach twice the limit of 1024
        // bytes. The lower bound shows that old lines are not all thrown away at once.
        Assert.InRange(Directory.GetFiles(folder.Path, "analytics*").Sum(file => new FileInfo(file).Length), 1000, 2048);
        Assert.Contains("event199", File.ReadLines(folder["analytics.jsonl"]).Last());
    }

    [Fact]
    public void A_journal_that_cannot_be_written_warns_once_and_play_goes_on()
    {
        using var folder = new TempFolder();
        using var world = new ServiceWorld(ServiceWorld.On(folder));
        // A folder under the journal's name makes opening the file fail for both events, yet one
        // warning is expected.
        Directory.CreateDirectory(folder["analytics.jsonl"]);

        AnalyticsMgr.Get.EventLog("one");
        AnalyticsMgr.Get.EventLog("two");

        Assert.Single(world.Warnings);
    }

    [Fact]
    public void A_logged_exception_reaches_the_crash_journal_and_the_hub()
    {
        using var folder = new TempFolder();
        using var world = new ServiceWorld(ServiceWorld.On(folder));
        var core = new SceneObject("Core");
        var plugIn = new RecordingPlugIn();
        core.Add(new CrashReporting());
        core.Add(new MirrenAnalytics()).integrations.Add(plugIn);
        // The step lets the new components start before anything is logged.
        world.Step();

        Log.Warning("Only a warning");
        Log.Exception(new InvalidOperationException("Slot 3: empty"));
        world.Log.Clear();

        // Exactly one line shows that the plain warning was not taken for a crash.
        var report = JsonDocument.Parse(Assert.Single(File.ReadAllLines(folder["crashes.jsonl"]))).RootElement;
        Assert.Equal("System.InvalidOperationException: Slot 3: empty", report.GetProperty("values").GetProperty("message").GetString());
        Assert.Equal(["Exception Slot 3: empty"], plugIn.Events);
    }

    private sealed class RecordingPlugIn : IAnalyticsIntegration
    {
        public List<string> Events { get; } = [];

        public override string GetName() => "Recording";

        public override void Event(string name) => Events.Add(name);

        /// <summary>
        /// Joins the name and the condition into one string, so the assertion can check both. An
        /// entry without a condition would throw here.
        /// </summary>
        public override void Event(string name, IReadOnlyDictionary<string, string> segmentation) =>
            Event($"{name} {segmentation["Condition"]}");
    }
}
