namespace Tumblewick.Content;

/// <summary>The short way to a goal's icon.</summary>
public static class MissionIconManagerUtill
{
    public static Sprite? Icon(this GoalItem item) => MissionIconManager.Instance.GetSprite(item);
}
