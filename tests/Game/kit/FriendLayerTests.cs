/*
 * Checks how the online layer fetches friends' pictures, ranks the players of a stage and reads a
 * friend from its JSON record. Start builds the service world on the temporary folder and adds the
 * Project and then Online, so the tests that use Online.main call it before they make avatars or a
 * board. Pictures come from a loopback server that answers 404 until a test changes its reply, and
 * its request count is set against the failures found in the log and the ids left in Online's
 * queue. xUnit makes a new instance for each test, so that count starts afresh.
 */
using SkiaSharp;
using Tumblewick.Board;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;
using Tumblewick.Services;

namespace Tumblewick.Tests.Game.KitParts;

public sealed class FriendLayerTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly LoopbackWebServer server = new() { Status = 404, Body = "" };

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_failed_picture_is_tried_again_only_after_a_pause_and_given_up_after_three_tries_while_a_good_one_shows()
    {
        // With two dollar signs only doubled braces are filled in, so the JSON keeps its own
        // single ones. The link is the server's address with settings.json replaced by a literal
        // {id}.png, which leaves the id's place open.
        using var world = Start($$"""{ "links": { "profilePicture": "{{server.Address.Replace("settings.json", "{id}.png")}}" } }""");
        var failing = Avatar("bram");

        // Each try is waited for until its failure is heard, however long a busy machine takes: the pause runs from there.
        world.WaitFor(() => Failures(world) == 1);
        // Stops a second short of the pause, when there must still be one request and the id must
        // still be queued.
        world.Run(Online.RetryDelay - 1);
        Assert.Equal((1, "bram"), (server.Requests, Online.main.avatarOrders.Single()));
        // Each pass begins one second before a pause ends, because the run before it stopped
        // there. Running 1.5 seconds goes half a second past that end and sets off the next try.
        for (var attempt = 2; attempt <= Online.MaxAttempts; attempt++)
        {
            world.Run(1.5);
            world.WaitFor(() => Failures(world) == attempt);
            // The id stays queued after each failure but the last. With three tries allowed,
            // attempt 2 expects (2, true) and attempt 3 expects (3, false).
            Assert.Equal((attempt, attempt < Online.MaxAttempts), (server.Requests, Online.main.avatarOrders.Count == 1));
            world.Run(Online.RetryDelay - 1);
        }

        // Two full pauses give a surplus try time to reach the server, where the request count
        // below would show it.
        world.Run(Online.RetryDelay * 2);

        // An avatar that asks again, as it does at every refresh of the counters, is not heard once the id is given up.
        ItemCounter.RefreshAll();
        Assert.Empty(Online.main.avatarOrders);
        Assert.Equal((Online.MaxAttempts, "kit/avatar"), (server.Requests, failing.image!.Sprite!.Name));

        (server.Status, server.Payload) = (200, Png());
        // A new id is needed here, since the first one has been given up and would not be fetched
        // even from a server that now answers 200.
        var shown = Avatar("ottilie");
        world.WaitFor(() => shown.image!.Sprite!.Name == "avatar/ottilie");
        // The kept picture is AvatarSide wide, although the one sent was 40 by 30, and its id has
        // left the queue.
        Assert.Equal((Online.AvatarSide, 0), ((int)Online.main.avatars["ottilie"].Size.X, Online.main.avatarOrders.Count));
    }

    [Fact]
    public void Offline_and_without_an_address_nothing_is_fetched_and_an_id_already_kept_leaves_the_queue_with_its_picture()
    {
        using var world = Start(settings: null);
        var waiting = Avatar("bram");
        ItemCounter.RefreshAll();
        ItemCounter.RefreshAll();
        // Counted after two refreshes and before the test adds its own handler below, so an avatar
        // that subscribed again at each refresh would raise the number.
        Assert.Equal(2, Online.main.onAvatarDownloaded.GetInvocationList().Length);
        var kept = Sprite.Named("kit/heart");
        var heard = new List<string>();
        Online.main.avatars["wendel"] = kept;
        // Put ahead of the waiting id, with its picture already in the dictionary, so it can be
        // settled without a request while the other has to stay.
        Online.main.avatarOrders.Insert(0, "wendel");
        Online.main.onAvatarDownloaded += (id, _) => heard.Add(id);

        world.Run(1);

        Assert.Equal((0, "bram"), (server.Requests, string.Join(",", Online.main.avatarOrders)));
        Assert.Equal(["wendel"], heard);
        Assert.Equal("kit/avatar", waiting.image!.Sprite!.Name);
        Assert.Equal((FacebookMode.Offline, false, 1), (Online.main.mode, Online.IsOnline, Online.main.players.Count));
    }

    [Fact]
    public void The_leaderboard_ranks_the_players_who_scored_with_crowns_for_the_first_three_and_numbers_below()
    {
        using var world = Start(settings: null);
        // The board ranks by the selected stage, so this number must match the session key that
        // Player writes.
        LevelDesign.selected = new LevelDesign { number = 4 };
        // The scores are out of order and one is zero, so the expected rows prove both the sorting
        // and the leaving out of Cleo.
        Online.main.players = [.. new[] { ("Ada", 300), ("Bram", 900), ("Cleo", 0), ("Dov", 500), ("Eli", 100) }.Select(Player)];
        var board = new SceneObject("Board").Add(new Leaderboard());

        world.Run(1);

        // The first child is the invite row. It has no LeaderboardItem, so OfType drops the null
        // it yields and only the ranked rows remain.
        var rows = board.Owner.Children.Select(row => row.Get<LeaderboardItem>()).OfType<LeaderboardItem>().ToList();
        Assert.NotNull(board.Owner.Children[0].Get<LeaderboardInvite>());
        Assert.Equal(
            ["Bram 900 crown_gold", "Dov 500 crown_steel", "Ada 300 crown_copper", "Eli 100 4"],
            rows.Select(row => $"{row.nameLabel!.Value} {row.scoreLabel!.Value} {Place(row)}"));
    }

    /// <summary>
    /// Only the first record is whole. The others have a stage key that is no number, no fbID, or
    /// no JSON at all, and each must give null rather than a half-filled friend.
    /// </summary>
    [Theory]
    [InlineData("""{"userID":"u1","fbID":"f1","name":"Mira","score":{"3":1200,"7":40}}""", "Mira f1 1200 40")]
    [InlineData("""{"userID":"u1","fbID":"f1","name":"Mira","score":{"x":1}}""", null)]
    [InlineData("""{"userID":"u1","name":"Mira","score":{}}""", null)]
    [InlineData("not json", null)]
    public void A_friend_is_read_from_its_record_or_not_at_all(string json, string? read)
    {
        using var host = new HeadlessHost();
        var friend = FriendUser.DeserializeJSON(json);
        Assert.Equal(read, friend is null ? null : $"{friend.name} {friend.facebookID} {friend.GetScore(3)} {friend.GetScore(7)}");
    }

    /// <summary>
    /// Takes the first crown still alive, so it relies on a row removing the crowns that are not
    /// its own. A row with none left, such as the fourth, gives its number label instead.
    /// </summary>
    private static string Place(LeaderboardItem row) =>
        row.crowns.Find(crown => crown.IsAlive())?.Name.Replace("Crown_", "crown_", StringComparison.Ordinal)
        ?? row.placeLabel!.Value;

    private static User Player((string Name, int Best) player)
    {
        var user = new FriendUser { name = player.Name };
        user.sessions[4] = new User.LevelStatistic { bestScore = player.Best };
        return user;
    }

    /// <summary>
    /// The picture must exist before the avatar that points at it, and both sit on one object. The
    /// default sprite's name lets a test tell that no download has replaced it.
    /// </summary>
    private static UserAvatar Avatar(string id)
    {
        var picture = new SceneObject("Avatar").Add(new Image());
        return picture.Owner.Add(new UserAvatar { image = picture, facebookUserID = id, defaultPicture = Sprite.Named("kit/avatar") });
    }

    /// <summary>
    /// Encodes a real image, because the loader has to decode what the server sends. Its sides
    /// differ, so its size can't be mistaken for that of the kept picture.
    /// </summary>
    private static byte[] Png()
    {
        using var bitmap = new SKBitmap(40, 30);
        bitmap.Erase(SKColors.Orange);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    /// <summary>
    /// Null settings stand for a game without a picture address. The world has to be there before
    /// the scene objects are added to it.
    /// </summary>
    private ServiceWorld Start(string? settings)
    {
        var world = new ServiceWorld(ServiceWorld.On(folder, settings));
        new SceneObject("Kit").Add(new Project()).Owner.Add(new Online());
        return world;
    }

    /// <summary>
    /// Counts by the wording of the log message, so a change to that text would leave the waits
    /// above without an end to reach.
    /// </summary>
    private static int Failures(ServiceWorld world) => world.Log.Entries.Count(entry => entry.Message.Contains("can't be downloaded", StringComparison.Ordinal));
}
