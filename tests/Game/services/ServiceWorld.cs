using System.Diagnostics;
using Oltar;
using Tumblewick.Services;

namespace Tumblewick.Tests;

/// <summary>A world with nothing in it but the services. A second one on the same setup is a restart.</summary>
internal sealed class ServiceWorld(WorldSetup? setup = null) : HeadlessHost(setup)
{
    public HeadlessPlatform Platform => (HeadlessPlatform)World.Setup.Platform;

    public IEnumerable<string> Warnings => Log.Entries.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);

    /// <summary>Each analytics event so far, as "name key=value key=value".</summary>
    public static string[] Events => Describe(((JournalAnalytics)Backends.Current.Analytics).Journal);

    public static string[] Attributions => Describe(((JournalAttribution)Backends.Current.Attribution).Journal);

    /// <summary>A setup on a data folder, with the text given as its settings file.</summary>
    public static WorldSetup On(TempFolder folder, string? settings = null)
    {
        if (settings is not null)
        {
            File.WriteAllText(folder[ServiceSettings.FileName], settings);
        }

        return new WorldSetup { Platform = new HeadlessPlatform { DataFolder = folder.Path } };
    }

    /// <summary>Starts the managers, and runs until their first loads are answered.</summary>
    public void Start()
    {
        AppMgr.Get.Init();
        Step(2);
    }

    public void SignIn()
    {
        AccountMgr.Get.Login(AccountMgr.eAccountType.Social, null);
        Step();
    }

    /// <summary>Clicks the visible object of that name, once its screen has opened.</summary>
    public void Click(string name)
    {
        Run(1);
        Click(Scenes.Find(name) ?? throw new InvalidOperationException($"Nothing named {name} is showing."));
        Step(3);
    }

    /// <summary>Steps at about the real pace, for work that runs on another thread.</summary>
    public void WaitFor(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < ChildProcess.Patience, "The background work did not end.");
            Thread.Sleep(15);
            Step();
        }
    }

    private static string[] Describe(Journal journal) =>
        [.. journal.Recent.Select(entry => string.Join(' ', entry.Values.Select(pair => $"{pair.Key}={pair.Value}").Prepend(entry.Event)))];
}
