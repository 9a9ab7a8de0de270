using System.Diagnostics;
using Oltar;
using Tumblewick.Data;
using Tumblewick.Play;

namespace Tumblewick.Workshop;

/// <summary>
/// Looks at the game after each of the monkey's moves: for counts below zero, for the screens that it reached, and for a dead end,
/// where for a long while nothing on the screen answers the pointer, or nothing that the monkey does changes anything.
/// </summary>
/// <param name="wallPatience">Wall time that a screen with nothing to press must also last before it counts as a dead end.</param>
internal sealed class MonkeyWatch(TimeSpan wallPatience)
{
    /// <summary>Game time in which a screen with nothing to press has to be left, by the back key or by itself.</summary>
    public const double NothingToPressSeconds = 30;

    /// <summary>
    /// Wall time that a screen with nothing to press must also last. Fetches and time servers answer on the wall's clock, with
    /// timeouts of a few seconds, and a busy machine answers later still: game time alone would call a screen that waits for them
    /// a dead end.
    /// </summary>
    public static readonly TimeSpan NothingToPressWall = TimeSpan.FromSeconds(15);

    /// <summary>Game time in which some screen, count or mode has to change.</summary>
    public const double StandstillSeconds = 240;

    private readonly SortedDictionary<string, int> reached = new(StringComparer.Ordinal);
    private string lastState = "";
    private string lastScreens = "";
    private string lastScene = "";
    private double changedAt;
    private double? blankSince;
    private readonly Stopwatch blankWall = new();

    public MonkeyWatch()
        : this(NothingToPressWall)
    {
    }

    /// <summary>The scenes and screens reached, each with the number of times it came up.</summary>
    public IReadOnlyDictionary<string, int> Reached => reached;

    /// <summary>Answers a fault, or null. <paramref name="now"/> counts game time over every launch of the run.</summary>
    public string? Check(double now, MonkeyTargets seen)
    {
        if (NegativeCount() is { } negative)
        {
            return negative;
        }

        SeeScene();
        var screens = Screens(seen.Cards);
        if (screens != lastScreens)
        {
            foreach (var name in screens.Split(" > ").Skip(1).Where(name => !lastScreens.Split(" > ").Contains(name)))
            {
                reached[name] = reached.GetValueOrDefault(name) + 1;
            }

            lastScreens = screens;
        }

        var state = $"{screens} | {Mode()} | {Counts()}";
        if (state != lastState)
        {
            (lastState, changedAt) = (state, now);
        }

        blankSince = !seen.Any ? blankSince ?? now : null;
        if (blankSince is null)
        {
            blankWall.Reset();
        }
        else if (!blankWall.IsRunning)
        {
            blankWall.Start();
        }

        if (now - blankSince > NothingToPressSeconds && blankWall.Elapsed >= wallPatience)
        {
            return $"dead end: for {NothingToPressSeconds:0} s nothing on the screen could be pressed and the back key did not help, at {state}";
        }

        return now - changedAt > StandstillSeconds
            ? $"dead end: for {StandstillSeconds:0} s nothing that the monkey did changed a screen, a count or the play mode, at {state}"
            : null;
    }

    /// <summary>Forgets the launch that ended, so that a relaunch counts its screens as reached again.</summary>
    public void Relaunched() => (lastScreens, lastScene) = ("", "");

    /// <summary>Notes the scene, also between moves: some last only a few frames.</summary>
    public void SeeScene()
    {
        if (Scenes.Active != lastScene)
        {
            lastScene = Scenes.Active;
            reached[lastScene] = reached.GetValueOrDefault(lastScene) + 1;
        }
    }

    private static string Screens(IEnumerable<string> cards) => string.Join(
        " > ",
        [
            Scenes.Active,
            .. UITemplate<GameUI>.Get.Open.Select(screen => screen.Owner.Name),
            .. UITemplate<UIPopup>.Get.Open.Select(screen => screen.Owner.Name),
            .. cards,
        ]);

    private static string Mode() => SessionInfo.current?.rule.OrNull()?.GetMode().ToString() ?? "no stage";

    private static string Counts()
    {
        var record = UserData.Current;
        var moves = SessionInfo.current?.GetMovesCount();
        return $"coins {record.GetCash()}, items {record.Items.Values.Sum()}, stars {record.GetStarSum()}, moves {moves?.ToString(CultureInfo.InvariantCulture) ?? "-"}";
    }

    private static string? NegativeCount()
    {
        var record = UserData.Current;
        foreach (var (kind, count) in record.Items)
        {
            if (count < 0)
            {
                return $"the player holds {count} of {kind}";
            }
        }

        if (SessionInfo.current is { } session && session.GetMovesCount() < 0)
        {
            return $"the stage has {session.GetMovesCount()} moves left";
        }

        foreach (var (kind, count) in CurrentUser.main.inventory)
        {
            if (count < 0)
            {
                return $"the kit profile holds {count} of {kind}";
            }
        }

        return null;
    }
}
