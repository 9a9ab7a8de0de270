namespace Tumblewick.Play;

public sealed partial class SessionInfo
{
    private const int SmallestMatch = 3;
    private const int LargestMatch = 8;

    /// <summary>The count of chained matches.</summary>
    public int combo { get; set; }

    public int score { get; private set; }

    public int starCount { get; private set; }

    public int GetScore() => score;

    /// <summary>3, 2 or 1 for the thresholds that the score has reached, else 0.</summary>
    public int GetStarCount() =>
        score >= design.thirdStarScore ? 3 : score >= design.secondStarScore ? 2 : score >= design.firstStarScore ? 1 : 0;

    /// <summary>Scores a match of that many contents by its size and the combo, and answers the points.</summary>
    public int MatchPoint(int matchCount)
    {
        var comboPart = combo > 0 ? DataTableUtill.Score_Data("Combo_Score") * combo : 0;
        var size = Math.Clamp(matchCount, SmallestMatch, LargestMatch).ToString(CultureInfo.InvariantCulture);
        var perChip = Math.Min(comboPart + DataTableUtill.Score_Data("Mach_" + size), DataTableUtill.Score_Data("Combo_MaxScore"));
        var points = matchCount * perChip;
        AddScorePoint(points);
        return points;
    }

    public void AddScorePoint(int count)
    {
        score += count;
        Project.onScoreChanged.Invoke();
        if (starCount != GetStarCount())
        {
            starCount = GetStarCount();
            EventMessegeMgr.SendMsg("event_InGameStar", starCount);
            Project.onReachedTheStar.Invoke();
        }

        EventMessegeMgr.SendMsg("event_InGameScore", score);
    }
}
