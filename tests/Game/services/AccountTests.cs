/*
 * Exercises sign-in, scores, achievements, cloud saves, link sharing and the JSON store against
 * local services. A test builds a world from a setup, starts it, signs in where needed, and then
 * calls the managers, whose answers mostly arrive in callbacks after some world steps. Disposing
 * one world and building another on the same folder stands for a restart, and two worlds with
 * separate folders but one cloud folder stand for two machines.
 */
using System.Text.Json;
using Oltar;
using Tumblewick.Data;
using Tumblewick.Services;
using static Oltar.AccountMgr;

namespace Tumblewick.Tests;

public sealed class AccountTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no test sees the files of
    /// another.
    /// </summary>
    private readonly TempFolder folder = new();

    /// <summary>
    /// Reads what the local services have recorded, past the manager, and so requires the local
    /// backend to be the current one.
    /// </summary>
    private static AccountProgress Progress => ((LocalGameServices)Backends.Current.GameServices).Progress;

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Only_a_signed_in_player_earns_and_the_account_and_its_bests_survive_a_restart()
    {
        var setup = ServiceWorld.On(folder);
        // The first world has to be disposed before the second one opens the same setup, so that
        // the later checks read stored data.
        using (var world = new ServiceWorld(setup))
        {
            world.Start();
            // This high score comes before the sign-in and must be ignored, or it would beat the
            // 500 expected at the end. The 400 that follows the 500 must not lower it.
            SocialMgr.Get.ReportScore(LeaderboardIds.BestScore, 9000);
            world.SignIn();
            SocialMgr.Get.ReportScore(LeaderboardIds.BestScore, 500);
            SocialMgr.Get.ReportScore(LeaderboardIds.BestScore, 400);
            // The expected percentages fit 25 filling the 10 of stage_20 first (100%), which
            // leaves 15 of the 20 of stage_50 (75%), although stage_50 is listed first.
            SocialMgr.Get.ReportProgress(0, 25, [new("stage_50", 20), new("stage_20", 10)]);
        }

        using var again = new ServiceWorld(setup);
        again.Start();
        // A restart remembers the type of account but not a live login, which has to be resumed
        // before achievements can be loaded.
        Assert.Equal((eAccountType.Social, false), (AccountMgr.Get.CurrentType, AccountMgr.Get.IsSocialLogin));
        AccountMgr.Get.ResumeSocialLogin();
        SocialMgr.Get.LoadAchievements();
        again.Step(3);
        Assert.Equal((100, 75), (SocialMgr.Get.GetProgress("stage_20"), SocialMgr.Get.GetProgress("stage_50")));

        AccountMgr.Get.LogOut();
        SocialMgr.Get.ReportScore(LeaderboardIds.BestScore, 9000);
        Assert.Equal(500, Progress.Scores[LeaderboardIds.BestScore]);
        // A missing key would give the default 0, so 1 shows that the account type is still stored
        // after the log-out.
        Assert.Equal(1, Preferences.GetInt(keyAccountType, 0));
    }

    [Fact]
    public void A_refused_sign_in_and_a_guest_sign_in_store_nothing()
    {
        using var world = new ServiceWorld(ServiceWorld.On(folder, """{ "gameServices": { "allowSignIn": false } }"""));
        world.Start();
        var answers = new List<bool>();

        AccountMgr.Get.Login(eAccountType.Guest, (success, _) => answers.Add(success));
        AccountMgr.Get.Login(eAccountType.Social, (success, _) => answers.Add(success));
        world.Step(2);

        // The guest sign-in succeeds and the social one is refused, yet neither writes the account
        // type.
        Assert.Equal([true, false], answers);
        Assert.Equal(eAccountType.Guest, AccountMgr.Get.CurrentType);
        Assert.False(Preferences.HasKey(keyAccountType));
    }

    [Fact]
    public void A_shared_cloud_folder_carries_the_record_to_another_machine()
    {
        // The class's folder serves as the shared cloud, while both machines get a local folder of
        // their own.
        var settings = JsonSerializer.Serialize(new { gameServices = new { cloudFolder = folder.Path } });
        using TempFolder here = new(), there = new();
        using (var world = SignedIn(ServiceWorld.On(here, settings)))
        {
            UserData.Current.SetItem(eItemType.Hammer, 42);
            Assert.Equal((true, "Success"), Save(world));
            Assert.Equal(UserData.Current.GetBytes(), File.ReadAllBytes(folder["Cloud_UserData"]));
        }

        using var other = SignedIn(ServiceWorld.On(there, settings));
        Assert.True(UserData.TryRestore(Load(other)));
        Assert.Equal(42, UserData.Current.GetItem(eItemType.Hammer));

        // Bytes that are no valid record must be rejected as a whole, with the restored 42 hammers
        // left in place.
        File.WriteAllBytes(folder["Cloud_UserData"], "{\0}\0"u8);
        Assert.False(UserData.TryRestore(Load(other)));
        Assert.Equal(42, UserData.Current.GetItem(eItemType.Hammer));
    }

    [Fact]
    public void Each_way_that_a_cloud_save_can_fail_has_its_own_status()
    {
        // Each block gets one step further than the last, from services not activated, to
        // activated without saved games, to started but not signed in, to signed in with storage
        // that fails. The order matters because an earlier obstacle hides the later ones.
        using var world = new ServiceWorld(ServiceWorld.On(folder));
        Assert.Equal((false, "The game services are not available."), Save(world));

        Backends.Current.GameServices.Activate(enableSavedGames: false);
        Assert.Equal((false, "ERROR"), Save(world));

        world.Start();
        Assert.Equal((false, "AuthenticationError"), Save(world));

        world.SignIn();
        // A file under the name of the cloud folder keeps the folder from being used, which makes
        // the write itself fail.
        File.WriteAllText(folder["cloud"], "a file in the folder's place");
        Assert.Equal((false, "InternalError"), Save(world));
    }

    [Fact]
    public void Sharing_needs_a_sign_in_and_copies_the_link()
    {
        using var world = new ServiceWorld();
        var answers = new List<bool>();
        var network = FacebookMgr.Get;

        network.Login(answers.Add);
        network.Init();
        world.Step();
        network.Share("https://example.org/early", answers.Add);
        // Sharing from inside the login's callback ensures that the sign-in has been answered
        // first. The two earlier calls fail, one for want of Init and one for want of a login.
        network.Login(_ => network.Share("https://example.org/", answers.Add));
        world.Step(3);

        Assert.Equal([false, false, true], answers);
        Assert.Equal("https://example.org/", world.Platform.Clipboard);
    }

    [Fact]
    public void The_JSON_store_is_keyed_by_its_non_empty_child_names()
    {
        using var world = new ServiceWorld();
        var loaded = new List<int[]?>();

        DatabaseMgr.Get.SaveJson("[1,2]", "anna", "", "scores");
        DatabaseMgr.Get.Load<int[]>(loaded.Add, "anna", "scores");
        // With no child names there is nothing to find and the answer is null. The answers are
        // compared without a world step, so they must arrive during the calls.
        DatabaseMgr.Get.Load<int[]>(loaded.Add);

        Assert.True(Preferences.HasKey("users_anna_scores"));
        Assert.Equal([[1, 2], null], loaded);
    }

    private static ServiceWorld SignedIn(WorldSetup setup)
    {
        var world = new ServiceWorld(setup);
        world.Start();
        world.SignIn();
        return world;
    }

    private static (bool, string) Save(ServiceWorld world)
    {
        var answers = new List<(bool, string)>();
        SocialMgr.Get.SaveData(UserData.Current.GetBytes(), (ok, status) => answers.Add((ok, status)));
        world.Step(5);
        // Single fails both when no answer came within the steps and when the callback ran twice.
        return Assert.Single(answers);
    }

    private static byte[] Load(ServiceWorld world)
    {
        var answers = new List<byte[]?>();
        SocialMgr.Get.LoadData((_, bytes, _) => answers.Add(bytes));
        world.Step(5);
        return Assert.Single(answers)!;
    }
}
