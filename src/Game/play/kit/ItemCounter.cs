namespace Tumblewick.Play;

/// <summary>A label with the kit profile's count of one item. Its static side tells the whole kit that the counts have changed.</summary>
public sealed class ItemCounter : Component
{
    private Text? label;

    public static Action refresh
    {
        get => World.State<Notice>().Listeners;
        set => World.State<Notice>().Listeners = value;
    }

    public ItemID itemID { get; init; }

    public static void RefreshAll() => refresh();

    public void Refresh() => label?.Value = CurrentUser.main[itemID].ToString(CultureInfo.InvariantCulture);

    protected override void Awake()
    {
        label = Owner.Get<Text>();
        refresh += Refresh;
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy() => refresh = refresh - Refresh ?? delegate { };

    private sealed class Notice
    {
        public Action Listeners { get; set; } = delegate { };
    }
}
