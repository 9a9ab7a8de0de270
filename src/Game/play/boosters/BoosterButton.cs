/*
 * Keeps a kit button in step with its booster and the player's stock, and turns a press into a
 * choice. SetPrefab must supply the booster first; until then drawing and pressing do nothing.
 * While enabled, the button redraws on each ItemCounter.refresh. A press neither runs the booster
 * nor lowers the count: it only leaves the template and a flag on the session.
 */
namespace Tumblewick.Play;

/// <summary>The kit's button of one booster: its icon, texts and the kit profile's count; a press chooses it, or opens the store.</summary>
public sealed partial class BoosterButton : Component
{
    private const string StorePage = "Store";

    public Text? counter { get; init; }

    /// <summary>Shown instead of the count when none is left.</summary>
    public SceneObject? nullCounter { get; init; }

    public Image? icon { get; init; }

    public Text? title { get; init; }

    public Text? description { get; init; }

    public required Button button { get; init; }

    public IBooster? booster { get; private set; }

    public void SetPrefab(IBooster template)
    {
        booster = template;
        Refresh();
    }

    public void Refresh()
    {
        // OnEnable can get here before SetPrefab has run.
        if (!booster.IsAlive())
        {
            return;
        }

        if (ProfileAssistant.main.IsAlive() && CurrentUser.main is { } user)
        {
            var count = user[booster.itemID];
            nullCounter.OrNull()?.SetActive(count <= 0);
            if (counter.IsAlive())
            {
                // With a plus badge, a count of 3 shows the number and 0 shows the plus; without
                // one, the number stays visible even at 0.
                counter.Owner.SetActive(count > 0 || !nullCounter.IsAlive());
                counter.Value = count.ToString(CultureInfo.InvariantCulture);
            }
        }

        title.OrNull()?.Value = booster.localized ? LocalizationAssistant.Phrase(booster.Key(IBooster.TitleKey)) : booster.title;
        description.OrNull()?.Value = booster.localized ? LocalizationAssistant.Phrase(booster.Key(IBooster.DescriptionKey)) : booster.description;
    }

    public void OnClick()
    {
        if (!booster.IsAlive() || SessionInfo.current is not { } session)
        {
            return;
        }

        var enabled = booster is ISingleUseBooster ? session.settings.sBoostersEnable : session.settings.mBoostersEnable;
        if (!enabled)
        {
            return;
        }

        // Tested after the stage's switch, so a disabled booster never opens the store.
        if (CurrentUser.main[booster.itemID] <= 0)
        {
            UIAssistant.main.OrNull()?.ShowPage(StorePage);
            return;
        }

        session.mBooster = booster;
        session.boosterSelected = true;
    }

    protected override void Awake() => button.Clicked += OnClick;

    protected override void OnEnable()
    {
        // The redraw below catches changes made while the button was disabled and unsubscribed.
        ItemCounter.refresh += Refresh;
        Refresh();
    }

    /// <summary>
    /// Removing the last handler yields null, so an empty delegate takes its place and refresh
    /// stays callable.
    /// </summary>
    protected override void OnDisable() => ItemCounter.refresh = ItemCounter.refresh - Refresh ?? delegate { };
}
