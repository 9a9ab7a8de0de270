namespace Tumblewick.Data;

public sealed partial class UserData
{
    /// <summary>
    /// Books a won stage. New stars fill the star gift meter; only the first clear pays coins and feeds the piggy bank.
    /// The result's <c>Star.To</c> is the stars of this score, even when the stored best is higher.
    /// </summary>
    public StageResultEffectData StageClear(int stage, int score)
    {
        var row = Table_stage_database.Data[stage];
        var (oldStar, oldGift, oldPiggyBank) = (GetStar(stage), StarGiftCount, PiggyBank);
        var isFirst = MarkCleared(stage);
        SetScore(stage, score, isFirst);
        CheckClearScore(score);

        var star = SetStar(stage, score);
        if (star > oldStar)
        {
            StarGiftCount += star - oldStar;
            ReportScore(LeaderboardIds.StarSum, GetStarSum());
        }

        if (isFirst)
        {
            AddPiggyBankPoint(star);
            AddItem("Clear", eItemType.FreeCash, row.Coincount);
        }

        SaveUserData();
        return new StageResultEffectData(
            Star: new(oldStar, star),
            StarGift: new(oldGift, StarGiftCount),
            PiggyBank: new(oldPiggyBank, PiggyBank),
            score,
            stage,
            Cash: isFirst ? row.Coincount : 0);
    }

    /// <summary>Keeps the better of the stored score and this one. Does not save.</summary>
    /// <returns><paramref name="isFirst"/>.</returns>
    public bool SetScore(int stage, int value, bool isFirst)
    {
        var best = Score[stage] = Math.Max(GetScore(stage), value);
        if (isFirst)
        {
            CheckStageClear(stage);
        }

        if (best >= GetBestScore())
        {
            ReportScore(LeaderboardIds.BestScore, value);
        }

        return isFirst;
    }

    /// <summary>Keeps the better of the stored stars and those of this score. Does not save.</summary>
    /// <returns>The stars of this score.</returns>
    public int SetStar(int stage, int score)
    {
        var (old, earned) = (GetStar(stage), GetStarForScore(stage, score));
        Star[stage] = Math.Max(old, earned);
        if (old != earned)
        {
            CheckStarCount(GetStarSum());
        }

        return earned;
    }

    public int GetStarForScore(int stage, int score)
    {
        var row = Table_stage_database.Data[stage];
        return score >= row.star3 ? 3 : score >= row.star2 ? 2 : score >= row.star1 ? 1 : 0;
    }

    public int GetStar(int stage)
    {
        Star.TryAdd(stage, 0);
        return Star[stage];
    }

    public int GetStarSum() => Star.Values.Sum();

    // Unlike the other lookups this adds no entry: one in Score would make the stage count as cleared.
    public int GetScore(int stage) => Score.GetValueOrDefault(stage);

    public int GetBestScore() => Score.Values.DefaultIfEmpty().Max();

    /// <summary>The highest stage cleared; 0 for a new player.</summary>
    public int GetLastStage() => Score.Keys.DefaultIfEmpty().Max();

    public int GetCurrentStage() => GetLastStage() + 1;

    public bool IsClearStage(int level) => Stage.GetValueOrDefault(level);

    /// <summary>Gives the stage an entry among the fail counts, which it returns.</summary>
    public Dictionary<int, int> CheckStageFailCount(int stage)
    {
        StageFailCount ??= [];
        StageFailCount.TryAdd(stage, 0);
        return StageFailCount;
    }

    /// <summary>Counts a lost attempt. Does not save.</summary>
    public void StageFail(int stage) => CheckStageFailCount(stage)[stage]++;

    public int GetStageFailCount(int stage) => CheckStageFailCount(stage)[stage];

    /// <returns>Whether this is the stage's first clear.</returns>
    private bool MarkCleared(int stage)
    {
        var isFirst = !IsClearStage(stage);
        Stage[stage] = true;
        CheckStageFailCount(stage)[stage] = 0;
        if (isFirst)
        {
            LogEvent($"stageClear_{stage:D4}", null);
        }

        if (stage >= GetLastStage())
        {
            ReportScore(LeaderboardIds.HighestStage, stage);
        }

        return isFirst;
    }

    /// <summary>A value before and after a clear.</summary>
    public record struct FromTo<T>(T From, T To);

    /// <summary>What a clear changed, for the result popup to show. <paramref name="Cash"/> is 0 on a replay.</summary>
    public record struct StageResultEffectData(
        FromTo<int> Star, FromTo<int> StarGift, FromTo<int> PiggyBank, int Score, int Stage, int Cash);
}
