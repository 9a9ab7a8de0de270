namespace Tumblewick.Ui;

/// <summary>
/// The kit's page switcher, which shows named sets of panels. The game's own screens don't use its pages, but it is the one source of
/// <see cref="onScreenResize"/>.
/// </summary>
public sealed class UIAssistant : ComponentAssistant<UIAssistant>
{
    private const int HistoryLength = 100;

    private readonly List<Page> history = [];
    private Vector2 lastScreenSize;

    /// <summary>Raised on the first frame, and whenever the screen's size has changed.</summary>
    public static Action? onScreenResize
    {
        get => World.State<Notices>().ScreenResize;
        set => World.State<Notices>().ScreenResize = value;
    }

    public static Action<Page>? onShowPage
    {
        get => World.State<Notices>().ShowPage;
        set => World.State<Notices>().ShowPage = value;
    }

    /// <summary>The objects whose panels this manages.</summary>
    public List<SceneObject> UImodules { get; init; } = [];

    public List<Page> pages { get; init; } = [];

    public List<CPanel> panels { get; private set; } = [];

    public Page? GetCurrentPage() => history.LastOrDefault();

    public Page? GetDefaultPage() => pages.Find(page => page.default_page);

    public void ShowPage(string name, bool immediate = false) => ShowPage(pages.Find(page => page.name == name), immediate);

    /// <summary>Does nothing while a panel is moving, or when the page is the current one.</summary>
    public void ShowPage(Page? page, bool immediate = false)
    {
        if (page is null || CPanel.uiAnimation > 0 || page == GetCurrentPage())
        {
            return;
        }

        history.Add(page);
        history.RemoveRange(0, Math.Max(0, history.Count - HistoryLength));
        foreach (var panel in panels.Where(panel => page.panels.Contains(panel) || !(panel.freez || page.ignoring_panels.Contains(panel))))
        {
            panel.SetVisible(page.panels.Contains(panel), immediate);
        }

        onShowPage?.Invoke(page);
        if (page.soundtrack != Page.SameMusic)
        {
            AudioAssistant.main?.PlayMusic(page.soundtrack);
        }

        if (page.setTimeScale)
        {
            Time.Scale = page.timeScale;
        }
    }

    /// <summary>Goes back one page, and forgets the page that it leaves.</summary>
    public void ShowPreviousPage()
    {
        if (CPanel.uiAnimation == 0 && history is [.., var previous, _])
        {
            history.RemoveRange(history.Count - 2, 2);
            ShowPage(previous);
        }
    }

    public void HideAll(bool immediate = false) => panels.ForEach(panel => panel.SetVisible(false, immediate));

    public void SetPanelVisible(string name, bool visible, bool immediate = false) => PanelNamed(name)?.SetVisible(visible, immediate);

    public void FreezPanel(string name, bool value = true) => PanelNamed(name)?.freez = value;

    protected override void Awake() => panels =
    [
        .. UImodules.SelectMany(module => module.GetAllInChildren<CPanel>(includeInactive: true))
            .OrderBy(panel => panel.Owner.Name, StringComparer.Ordinal),
    ];

    protected override void Start() => ShowPage(GetDefaultPage(), immediate: true);

    protected override void Update()
    {
        if (lastScreenSize != Screen.Size)
        {
            lastScreenSize = Screen.Size;
            onScreenResize?.Invoke();
        }
    }

    private CPanel? PanelNamed(string name) => panels.Find(panel => panel.Owner.Name == name);

    /// <summary>A set of panels that are shown together.</summary>
    public sealed class Page
    {
        public const string SameMusic = "-";

        public required string name { get; init; }
        public List<CPanel> panels { get; init; } = [];

        /// <summary>Panels that the page leaves as they are.</summary>
        public List<CPanel> ignoring_panels { get; init; } = [];

        public string soundtrack { get; init; } = SameMusic;
        public IReadOnlyList<string> tags { get; init => field = [.. value.Select(tag => tag.Trim().ToUpperInvariant())]; } = [];
        public bool default_page { get; init; }
        public bool setTimeScale { get; init; }
        public float timeScale { get; init; } = 1;

        public bool HasTag(string tag) => tags.Contains(tag);
    }

    private sealed class Notices
    {
        public Action? ScreenResize { get; set; }
        public Action<Page>? ShowPage { get; set; }
    }
}
