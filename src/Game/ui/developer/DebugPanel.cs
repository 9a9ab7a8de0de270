namespace Tumblewick.Ui;

/// <summary>
/// The developer's panel of live values, log lines and buttons, over every screen of a run started for development. Its static
/// operations do nothing while no panel exists. Locked, it lets touches through and shows only its tab.
/// </summary>
public sealed partial class DebugPanel : ComponentAssistant<DebugPanel>
{
    public const string Delegates = "Delegates";
    private const string System = "System";
    private const int MostLines = 18;

    public bool lockOnStart { get; init; } = true;

    public bool ignoreDefLogOnStart { get; init; } = true;

    public bool hideNewCategories { get; init; } = true;

    /// <summary>Outside a run for development the panel takes itself away before its first frame.</summary>
    public bool onlyInDebugMode { get; set; } = true;

    public bool ignoreDefLog { get; private set; }

    public bool locked { get; private set; }

    /// <summary>Seconds between two frame-rate lines.</summary>
    public float fpsUpdateDelay { get; init; } = 0.5f;

    public OrderedDictionary<string, Category> categories { get; } = [];

    public OrderedDictionary<(string Name, string Category), string> messages { get; } = [];

    public OrderedDictionary<string, Action> buttons { get; } = [];

    public required Parts parts { get; init; }

    private bool changed = true;
    private int frames;
    private double since;

    /// <summary>Whether a panel exists and shows.</summary>
    public static bool isActive => main.IsAlive() && main.Owner.IsActive;

    public static void Log(string name, string category, object? message)
    {
        if (main.IsAlive())
        {
            main.Write(name, category, $"{message}");
        }
    }

    public static void Log(string name, object? message) => Log(name, "N/A", message);

    public static void Log(string name, string category, string stackTrace, object? message) =>
        Log(name, category, $"{message}\n{stackTrace}");

    public static void Clear()
    {
        if (main.IsAlive())
        {
            main.messages.Clear();
            main.changed = true;
        }
    }

    /// <summary>A button among the delegates that runs the action; a button of that name is given the new action.</summary>
    public static void AddDelegate(string name, Action action)
    {
        if (main.IsAlive())
        {
            main.buttons[name] = action;
            main.EnsureCategory(Delegates);
            main.changed = true;
        }
    }

    public sealed record Category(string name)
    {
        public bool shown { get; set; } = true;
    }
}
