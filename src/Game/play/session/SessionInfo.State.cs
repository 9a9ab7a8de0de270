namespace Tumblewick.Play;

public sealed partial class SessionInfo
{
    /// <summary>The stage routine runs: the board takes input and chips fall.</summary>
    public bool isPlaying { get; set; }

    /// <summary>Every goal is reached and the end-of-stage bonus has begun.</summary>
    public bool isClear { get; set; }

    /// <summary>A booster was chosen before or during the stage.</summary>
    public bool boosterSelected { get; set; }

    /// <summary>The stage, its score and the player's record of it, for a crash report.</summary>
    public string[] SessionEventKeys()
    {
        var profile = CurrentUser.main;
        profile.UpdateLevelStatistic(level, delegate { });
        var statistic = profile.sessions[level];
        return
        [
            Line("Level Number:", level),
            Line("Score:", score),
            Line("Best Score:", statistic.bestScore),
            Line("Total Session Count:", profile.sessionCount),
            Line("Session Count:", statistic.totalCount),
            Line("Successed Count:", statistic.successedCount),
            Line("Failed Count:", statistic.failedCount),
            Line("Escaped Count:", statistic.escapedCount),
        ];

        static string Line(string label, int value) => label + value.ToString(CultureInfo.InvariantCulture);
    }
}
