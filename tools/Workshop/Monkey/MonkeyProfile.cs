using Tumblewick.Board;
using Tumblewick.Data;
using Tumblewick.Services;

namespace Tumblewick.Workshop;

/// <summary>Where the monkey starts: a new player, or one further on, with or without coins and videos.</summary>
internal sealed record MonkeyProfile(string Name, int Cleared, int Coins, int EachItem, bool VideosFail)
{
    public static IReadOnlyList<MonkeyProfile> All { get; } =
    [
        new("new", Cleared: 0, Coins: 0, EachItem: 0, VideosFail: false),
        new("middle", Cleared: 45, Coins: 4_000, EachItem: 2, VideosFail: false),
        new("late-and-poor", Cleared: 180, Coins: 0, EachItem: 0, VideosFail: true),
    ];

    /// <summary>The kinds that a booster or a pre-stage item spends.</summary>
    private static readonly eItemType[] Spendable =
    [
        eItemType.Hammer, eItemType.Bomb, eItemType.Cross, eItemType.Glove,
        eItemType.Pre_rainbow, eItemType.Pre_set, eItemType.Pre_moveplus,
    ];

    /// <summary>Stages to play beyond the last one cleared.</summary>
    private const int StagesAhead = 3;

    /// <summary>A plain stage of the monkey's own, with moves enough to try the boosters on it.</summary>
    private const string FillerStage = """
        moves 20
        colours 5
        stars 100 200 300
        goal colour R=30
        board
          * * * * * * *
          * * * * * * *
          * * * * * * *
          * * * * * * *
          * * * * * * *
          * * * * * * *
          * * * * * * *
        """;

    /// <summary>The profile by its name.</summary>
    /// <exception cref="HostException">There is none of that name.</exception>
    public static MonkeyProfile Named(string name) => All.FirstOrDefault(profile => profile.Name == name)
        ?? throw new HostException($"There is no profile '{name}'. There are: {string.Join(", ", All.Select(profile => profile.Name))}.");

    /// <summary>Sets up the services of a world that is about to start. Every launch on the profile needs this.</summary>
    public void Configure()
    {
        var settings = ServiceSettings.Current;
        if (VideosFail)
        {
            foreach (var network in (AdNetworkSettings[])[settings.Ads.First, settings.Ads.Second, settings.Ads.Third])
            {
                network.Video = AdSupply.NoFill;
            }
        }

        InstallStagesBeyondTheCampaign();
        if (Cleared > 0)
        {
            settings.Links.StorePage = "https://example.org/tumblewick";
            settings.Links.MoreGames = "https://example.org/games";
            settings.Links.Support = "help@example.org";
        }
    }

    /// <summary>
    /// A profile further on than the campaign reaches needs its stages, and a few more to play: without them its player would stand
    /// at the campaign's end with every booster still locked, and the monkey would never reach the boosters' shop.
    /// </summary>
    private void InstallStagesBeyondTheCampaign()
    {
        if (Cleared == 0)
        {
            return;
        }

        for (var stage = Table_stage_database.Data.Count + 1; stage <= Cleared + StagesAhead; stage++)
        {
            StageParser.Parse(FillerStage, stage).Install();
        }
    }

    /// <summary>Writes the player record of the profile, before the first launch.</summary>
    public void Write()
    {
        if (Cleared == 0)
        {
            return;
        }

        var record = UserData.Current;
        var stages = Table_stage_database.Data;
        foreach (var stage in Enumerable.Range(1, Math.Min(Cleared, stages.Count)))
        {
            record.Stage[stage] = true;
            var row = stages[stage];
            record.Score[stage] = row.star2 + (stage % 3 == 0 ? row.star3 - row.star2 : 0);
            record.Star[stage] = record.GetStarForScore(stage, record.Score[stage]);
        }

        record.SetItem(eItemType.FreeCash, Coins);
        record.SetItem(eItemType.PayCash, 0);
        foreach (var item in Spendable)
        {
            record.SetItem(item, EachItem);
        }

        record.SaveUserData();
    }
}
