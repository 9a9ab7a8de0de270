namespace Tumblewick.Core;

/// <summary>Hands out the board and feature templates by name or by component, and emits live copies of them.</summary>
public static partial class ContentUtill
{
    /// <summary>Where the templates lie: write <c>[Template(ContentUtill.Folder + "Rock")]</c>.</summary>
    public const string Folder = "Prefabs/Features/";

    private const string PooledChip = "SimpleChip";

    /// <summary>Whether the whole list has been loaded.</summary>
    public static bool IsLoad => State.IsLoad;

    private static Loaded State => World.State<Loaded>();

    private static OrderedDictionary<string, SceneObject> _Items => State.Items;

    public static void Clear()
    {
        State.IsLoad = false;
        _Items.Clear();
    }

    /// <summary>Loads every listed template at once.</summary>
    public static void InitNoCoroutine() => Init(progressMax: 0).MoveNext();

    /// <summary>Loads every listed template; with a <paramref name="progressMax"/> above 0 one a frame, reporting to the intro.</summary>
    public static IEnumerator Init(float progressMax)
    {
        Clear();
        State.IsLoading = true;
        var names = FileList;
        foreach (var name in names)
        {
            // Passes over a listed name that has no builder yet; a look-up of that name by GetPrefab still fails loudly. A builder
            // that looks another template up brings that one in ahead of its turn.
            if (Templates.Find(Folder + name) is { } template)
            {
                _Items.TryAdd(name, template);
            }

            if (progressMax > 0)
            {
                EventMessegeMgr.SendMsg("SceneLoad", new EventParametar("Progress", progressMax * _Items.Count / names.Length));
                yield return null;
            }
        }

        State.IsLoad = true;
        State.IsLoading = false;
    }

    /// <exception cref="KeyNotFoundException">There is no template of that name.</exception>
    public static SceneObject GetPrefab(string key)
    {
        LoadOnFirstUse();
        if (!_Items.TryGetValue(key, out var template))
        {
            _Items[key] = template = Templates.Require(Folder + key);
        }

        return template;
    }

    public static T? GetPrefab<T>(string key)
        where T : class => GetPrefab(key).Get<T>();

    /// <summary>The first of the templates loaded so far that has a <typeparamref name="T"/> which passes.</summary>
    public static T? GetPrefab<T>(Func<T, bool>? condition = null)
        where T : class => Matching(condition).FirstOrDefault();

    public static List<T> GetPrefabList<T>(Func<T, bool>? condition = null)
        where T : class
    {
        LoadOnFirstUse();
        return [.. Matching(condition)];
    }

    /// <summary>A live, registered copy of the template that a component belongs to or came from; without one, of the first of its kind.</summary>
    public static T Emit<T>(T? reference = null)
        where T : ILiveContentUtill
    {
        reference ??= GetPrefabList<T>().FirstOrDefault() ?? throw new KeyNotFoundException($"No template has a {typeof(T).Name}.");
        return EmitCopy<T>(reference.original ?? reference.Owner);
    }

    public static T Emit<T>(string name)
        where T : ILiveContentUtill => EmitCopy<T>(GetPrefab(name));

    private static T EmitCopy<T>(SceneObject template)
        where T : ILiveContentUtill
    {
        var pooled = template.Name == PooledChip ? Pools.Take(Folder + PooledChip) : null;
        var content = (pooled ?? template.Instantiate()).Require<T>();
        content.original = template;
        ILiveContentUtill.Add(content);
        return content;
    }

    private static void LoadOnFirstUse()
    {
        if (_Items.Count == 0 && !State.IsLoading)
        {
            InitNoCoroutine();
        }
    }

    private static IEnumerable<T> Matching<T>(Func<T, bool>? condition)
        where T : class => _Items.Values.Select(template => template.Get<T>()).OfType<T>().Where(found => condition?.Invoke(found) != false);

    private sealed class Loaded
    {
        public OrderedDictionary<string, SceneObject> Items { get; } = [];

        public bool IsLoad { get; set; }

        public bool IsLoading { get; set; }
    }
}
