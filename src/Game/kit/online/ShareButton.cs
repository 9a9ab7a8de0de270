namespace Tumblewick.Services;

/// <summary>Shares a link on the social network. There is none to share on, so a click ends at once.</summary>
public sealed class ShareButton : Component
{
    public static string[] RequriedLocalizationKeys => ["share/link-name", "share/link-caption", "share/link-description"];

    protected override void Awake() => Owner.Get<Button>()?.Clicked += () => StartRoutine(Share());

    private static IEnumerator Share()
    {
        yield break;
    }
}
