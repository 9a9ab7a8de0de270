/*
 * Checks that Launch.Begin alone, within three seconds of game time, leaves true time known,
 * remote settings complete, the social service initialised, and crash reporting and analytics
 * present.
 */
using Oltar;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Services;

namespace Tumblewick.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void The_start_of_the_game_sets_the_services_going()
    {
        using var world = new ServiceWorld();
        UserData.Current.Stage[1] = true;

        Launch.Begin();
        world.Run(3);

        Assert.True(TrueTime.IsKnown);
        Assert.True(RemoteConfigManager.Get.IsComplete);
        Assert.True(SocialMgr.Get._IsInit);
        Assert.NotNull(Scenes.Find<CrashReporting>());
        Assert.NotNull(MirrenAnalytics.main);
    }
}
