namespace Tumblewick.Content;

/// <summary>A table of icons of which a run has one, made from the template named after its type when it is first asked for.</summary>
public abstract class IconRegistry<T> : Component
    where T : IconRegistry<T>
{
    public static T Instance
    {
        get
        {
            var holder = World.State<Holder>();
            return holder.Known = holder.Known.OrNull() ?? Scenes.Find<T>() ?? Load();
        }
    }

    protected override void Awake() => Owner.KeepAcrossScenes();

    private static T Load()
    {
        var path = $"Prefabs/UI/{typeof(T).Name}";
        Log.Debug($"******** {path} ********");
        return Templates.Require<T>(path).Instantiate();
    }

    private sealed class Holder
    {
        public T? Known { get; set; }
    }
}
