namespace Tumblewick.Play;

public sealed partial class SessionInfo
{
    private const int SmallestMatch = 3;
    private const int LargestMatch = 8;

    /// <summary>Codes whose score effect stands in place instead of rising from the slot.</summary>
    private static readonly string[] directCodes = ["GM_Pen", "GM_Safe"];

    public int score { get; private set; }

    /// <summary>The star count last announced.</summary>
    public int starCount { get; private set; }

    public int GetScore() => score;

    /// <summary>0 to 3; a threshold reached exactly counts.</summary>
    public int GetStarCount() =>
        score >= design.thirdStarScore ? 3 : score >= design.secondStarScore ? 2 : score >= design.firstStarScore ? 1 : 0;

    public StarType GetStar() => (StarType)GetStarCount();

    /// <summary>Scores a match by its size and the combo; every chip earns the same, up to "Combo_MaxScore".</summary>
    /// <returns>The points added. The caller shows them.</returns>
    public int MatchPoint(int matchCount)
    {
        var comboPart = combo > 0 ? DataTableUtill.Score_Data("Combo_Score") * combo : 0;
        var size = Math.Clamp(matchCount, SmallestMatch, LargestMatch);
        var perChip = Math.Min(comboPart + DataTableUtill.Score_Data($"Mach_{size}"), DataTableUtill.Score_Data("Combo_MaxScore"));
        var points = matchCount * perChip;
        AddScorePoint(points);
        return points;
    }

    /// <summary>Scores a board object by its code, and shows the points over its slot when there are any.</summary>
    public void AddScorePoint(Slot? slot, string codeName, string objectName, bool direct)
    {
        var points = DataTableUtill.Score_Data(codeName);
        AddScorePoint(points);
        if (points > 0 && slot.IsAlive())
        {
            SendScoreEffect(slot, points, directCodes.Contains(codeName));
        }
    }

    /// <summary>Adds raw points; every other kind of scoring ends here.</summary>
    public void AddScorePoint(int count)
    {
        score += count;
        Project.onScoreChanged.Invoke();
        if (starCount != GetStarCount())
        {
            starCount = GetStarCount();
            EventMessegeMgr.SendMsg(MessegeString.event_InGameStar, starCount);
            Project.onReachedTheStar.Invoke();
        }

        EventMessegeMgr.SendMsg(MessegeString.event_InGameScore, score);
    }

    /// <summary>Turns moves left over at the end of the stage into points.</summary>
    public void MovePoint(Slot slot, int count)
    {
        var points = count * DataTableUtill.Score_Data("Move_Bonus");
        AddScorePoint(points);
        SendScoreEffect(slot, points, direct: true);
    }

    /// <summary>Puts the score straight on the third star, quietly: a developer's shortcut to a win.</summary>
    public void ReachTheThiedStar() => score = design.thirdStarScore;

    private static void SendScoreEffect(Slot slot, int points, bool direct) =>
        EventMessegeMgr.SendMsg(
            MessegeString.event_InGameAddScoreEffect,
            new EventParametar(MessegeString.par_Slot, slot),
            new EventParametar(MessegeString.par_Count, points),
            new EventParametar(MessegeString.par_Color, slot.color),
            new EventParametar(MessegeString.par_Direct, direct));
}
