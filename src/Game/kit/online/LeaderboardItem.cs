namespace Tumblewick.Services;

/// <summary>One row of the friends' leaderboard: a crown for the first places, else the place, then picture, name and score.</summary>
public sealed partial class LeaderboardItem : Component
{
    public const string TemplateName = "LeaderboardItem";

    /// <summary>One crown per top place, first place first.</summary>
    public List<SceneObject> crowns { get; init; } = [];

    public Text? placeLabel { get; init; }
    public UserAvatar? avatar { get; init; }
    public Text? scoreLabel { get; init; }
    public Text? nameLabel { get; init; }

    /// <summary>Shows a player at a place, 0 being the first, with the score on the selected stage.</summary>
    public void Set(User user, int place)
    {
        for (var i = 0; i < crowns.Count; i++)
        {
            if (i != place)
            {
                crowns[i].Destroy();
            }
        }

        if (place < crowns.Count)
        {
            placeLabel?.Owner.Destroy();
        }
        else
        {
            placeLabel?.Value = (place + 1).ToString(CultureInfo.InvariantCulture);
        }

        if (avatar is not null)
        {
            avatar.facebookUserID = user.facebookID;
            avatar.Refresh();
        }

        nameLabel?.Value = user.name;
        scoreLabel?.Value = user.GetScore(LevelDesign.selected?.number ?? 0).ToString(CultureInfo.InvariantCulture);
    }
}
