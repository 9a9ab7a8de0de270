namespace Tumblewick.Services;

/// <summary>The friends' best scores on the selected stage, which slide in one row at a time below an invitation.</summary>
public sealed partial class Leaderboard : Component
{
    /// <summary>How far to the right the board starts, so that it can slide in.</summary>
    public const float Offset = 500;

    public const float RowInterval = 0.1f;

    /// <summary>How long the board takes to slide back into place.</summary>
    public const float SlideSeconds = 0.3f;

    protected override void OnEnable()
    {
        StopAllRoutines();
        StartRoutine(Load());
    }

    private IEnumerator Load()
    {
        Owner.LocalPosition = new Vector2(Offset, 0);
        foreach (var child in Owner.Children.ToList())
        {
            child.Destroy();
        }

        var stage = LevelDesign.selected?.number ?? 0;
        var ranked = (Online.main.OrNull()?.players ?? []).Where(player => player.GetScore(stage) > 0)
            .OrderByDescending(player => player.GetScore(stage)).ToList();
        if (ranked.Count == 0)
        {
            yield break;
        }

        ContentUtill.GetPrefab(LeaderboardInvite.TemplateName).Instantiate(Owner);
        StartRoutine(SlideIn());
        for (var place = 0; place < ranked.Count; place++)
        {
            yield return Wait.Seconds(RowInterval);
            ContentUtill.GetPrefab(LeaderboardItem.TemplateName).Instantiate(Owner).Require<LeaderboardItem>().Set(ranked[place], place);
        }
    }

    private IEnumerator SlideIn()
    {
        for (var t = 0f; t < SlideSeconds; t += Time.Delta)
        {
            Owner.LocalPosition = new Vector2(Offset * MathF.Pow(1 - (t / SlideSeconds), 2), 0);
            yield return null;
        }

        Owner.LocalPosition = Vector2.Zero;
    }
}
