namespace Tumblewick.Services;

/// <summary>The row that invites friends to the board. There is no friend source, so the invitation goes nowhere.</summary>
public sealed partial class LeaderboardInvite : Component
{
    public const string TemplateName = "InviteLeaderboardItem";

    public static string[] RequriedLocalizationKeys => ["invite/message", "invite/title"];

    protected override void Awake() => Owner.Get<Button>()?.Clicked += () => StartRoutine(Invite());

    private static IEnumerator Invite()
    {
        yield break;
    }
}
