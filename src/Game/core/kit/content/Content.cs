namespace Varnok.GameCore;

/// <summary>The kit's template manager: a scene's own list of templates, by name. Without one in the scene, look-ups answer nothing.</summary>
public sealed partial class Content : ComponentAssistant<Content>
{
    private OrderedDictionary<string, SceneObject>? content;

    public List<Item> cItems { get; init; } = [];

    /// <summary>How authoring tools group the items; play does not read it.</summary>
    public List<TreeFolder> categories { get; init; } = [];

    /// <summary>The features that this build has switched on. See <see cref="SDSMask"/>.</summary>
    public string[] SDSymbols { get; init; } = [];

    public bool IsInitialized => content is not null;

    private static OrderedDictionary<string, SceneObject>? Index
    {
        get
        {
            if (main.OrNull() is { IsInitialized: false } manager)
            {
                manager.Initialize();
            }

            return main.OrNull()?.content;
        }
    }

    public static SceneObject? GetPrefab(string key) => Index?.GetValueOrDefault(key);

    public static T? GetPrefab<T>(string key)
        where T : class => GetPrefab(key)?.Get<T>();

    public static T? GetPrefab<T>(Func<T, bool>? condition = null)
        where T : class => GetPrefabList(condition).FirstOrDefault();

    public static List<T> GetPrefabList<T>(Func<T, bool>? condition = null)
        where T : class => [.. Index?.Values.Select(template => template.Get<T>()).OfType<T>().Where(t => condition?.Invoke(t) != false) ?? []];

    /// <summary>A copy that is registered nowhere; null for an unknown key.</summary>
    public static SceneObject? GetItem(string key) => GetPrefab(key)?.Instantiate();

    public static SceneObject GetItem(string key, Vector2 position, float rotation = 0)
    {
        var item = GetItem(key) ?? throw new KeyNotFoundException(WrongName);
        (item.Position, item.Rotation) = (position, rotation);
        return item;
    }

    public static T? GetItem<T>(string key)
        where T : class => GetItem(key)?.Get<T>();

    public static T? GetItem<T>(string key, Vector2 position)
        where T : class => GetItem(key, position).Get<T>();

    public static T? GetItem<T>()
        where T : Component => GetPrefab<T>()?.Instantiate();

    /// <exception cref="ArgumentException">Two templates have one name.</exception>
    public void Initialize()
    {
        cItems.RemoveAll(entry => entry.item is null);
        content = new(cItems.Select(entry => KeyValuePair.Create(entry.item!.Name, entry.item)));
    }

    protected override void Awake() => Initialize();

    /// <summary>One template of the list, and the category that authoring tools show it in.</summary>
    public sealed record Item(SceneObject? item, string path = "");
}
