namespace Tumblewick.Services;

/// <summary>
/// Asks a player who has come some way whether they would rate the app, at most once a run and never again once they have, when a
/// kit page tagged as a popup shows.
/// </summary>
public sealed class ServiceAssistant : ComponentAssistant<ServiceAssistant>
{
    public const string PopupTag = "POPUP";
    public const string RatedKey = "rateit.rated";
    public const string NextShowKey = "rateit.next_show";
    public const int MinLevel = 10;
    public const float MinRunSeconds = 15;

    public bool rate_it_showen { get; private set; }

    public static void Quit() => App.Quit();

    /// <summary>Opens the app's page in the store; without a configured page there is nothing to open.</summary>
    public static void OpenAppStore()
    {
        if (Project.internalAppLink is { Length: > 0 } page)
        {
            Util.OpenURL(page);
        }
    }

    protected override void Awake()
    {
        rate_it_showen = Preferences.GetInt("Rated") == 1;
        UIAssistant.onShowPage += OnShowPage;
    }

    protected override void OnDestroy() => UIAssistant.onShowPage -= OnShowPage;

    private void OnShowPage(UIAssistant.Page page)
    {
        if (page.HasTag(PopupTag))
        {
            StartRoutine(RateIt(page));
        }
    }

    private IEnumerator RateIt(UIAssistant.Page page)
    {
        yield return Wait.Until(() => CPanel.uiAnimation == 0);
        if (UIAssistant.main.OrNull()?.GetCurrentPage() != page || !IsDue())
        {
            yield break;
        }

        rate_it_showen = true;
        KitQuestion.Ask("rateit/title", "rateit/description", OnAnswer, "rateit/yes", "rateit/later", "rateit/no");
    }

    private bool IsDue() =>
        !rate_it_showen && Preferences.GetInt(RatedKey) != 1 && !IsPutOff()
        && CurrentUser.main.level >= MinLevel && Time.UnscaledNow >= MinRunSeconds;

    /// <summary>Whether the player asked to be asked later, and later has not come; while the time is unknown, it has not.</summary>
    private static bool IsPutOff() => NextShow() is { } due && !(TrueTime.IsKnown && due <= TrueTime.Now);

    /// <summary>The stored date before which the question waits; none when it is missing or unreadable.</summary>
    private static DateTime? NextShow() =>
        long.TryParse(Preferences.GetString(NextShowKey), NumberStyles.Integer, CultureInfo.InvariantCulture, out var ticks)
        && ticks >= DateTime.MinValue.Ticks && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks, DateTimeKind.Utc)
            : null;

    private static void OnAnswer(int answer)
    {
        switch (answer)
        {
            case 0:
                OpenAppStore();
                Preferences.SetInt(RatedKey, 1);
                break;
            case 1:
                Later(days: 1);
                break;
            default:
                Later(days: 3);
                break;
        }
    }

    /// <summary>Puts the question off; without the network time there is no date to put it off to, and the run's once must do.</summary>
    private static void Later(int days)
    {
        if (TrueTime.IsKnown)
        {
            Preferences.SetString(NextShowKey, TrueTime.Now.AddDays(days).Ticks.ToString(CultureInfo.InvariantCulture));
        }
    }
}
