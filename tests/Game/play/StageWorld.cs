using Oltar;
using Tumblewick.Board;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;

namespace Tumblewick.Tests.Game.Play;

/// <summary>
/// A headless world with a score table and an ear on the event bus and the stage events. <see cref="Heard"/> lists what was
/// sent, in order: a bus message as its name and value, a stage event by its name.
/// </summary>
internal sealed class StageWorld : IDisposable
{
    public StageWorld()
    {
        Table_gamescore_database.Data = Scores(
            ("Mach_3", 10), ("Mach_4", 15), ("Mach_5", 20), ("Mach_8", 28), ("Combo_Score", 5), ("Combo_MaxScore", 30),
            ("GM_Rock", 40), ("GM_Safe", 60), ("GM_Ice", 0));
        new SceneObject("ear").Add(new EventListenerComponent()).Owner.Add(new Ear(Heard));
        Project.onScoreChanged.AddListener(() => Heard.Add("onScoreChanged"));
        Project.onReachedTheStar.AddListener(() => Heard.Add("onReachedTheStar"));
    }

    public HeadlessHost Host { get; } = new();

    public List<string> Heard { get; } = [];

    /// <summary>A published session of a design with these numbers, made as the snapshot reader makes one: without a board.</summary>
    public static SessionInfo Session(int moves = 20, int star1 = 100, int star2 = 200, int star3 = 300)
    {
        var session = new SessionInfo();
        session.SetDesign(new LevelDesign
        {
            number = 1,
            movesCount = moves,
            firstStarScore = star1,
            secondStarScore = star2,
            thirdStarScore = star3,
        });
        SessionInfo.current = session;
        return session;
    }

    public static OrderedDictionary<int, Table_gamescore_database> Scores(params (string name, int cost)[] rows) =>
        new(rows.Select((row, index) =>
            KeyValuePair.Create(index + 1, new Table_gamescore_database { index = index + 1, Name = row.name, Cost = row.cost })));

    public void Dispose() => Host.Dispose();

    private sealed class Ear(List<string> heard) : Component, IEventListener
    {
        public void EventListener(EventMessege message) => heard.Add(message.Args.Length == 1
            ? $"{message.EventName} {message.Args[0].ValueString}"
            : string.Join(' ', [message.EventName, .. message.Args.Select(arg => arg.Value is Slot ? "slot" : arg.ValueString)]));
    }
}
