using System.Text.Json;

namespace Tumblewick.Services;

/// <summary>The base of an ad network's plug-in for the kit's hub.</summary>
public abstract class IAdIntegration
{
    /// <summary>The concrete plug-ins of the program. The game ships none: its own ads go through <see cref="AdvertisingMgr"/>.</summary>
    public static IReadOnlyList<Type> allTypes { get; } =
        [.. typeof(IAdIntegration).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(IAdIntegration)))];

    public AdType typeMask { get; set; }

    public bool active { get; set; } = true;

    public virtual void Initialize()
    {
    }

    public virtual void OnUpdate()
    {
    }

    public abstract bool IsReady(AdType type);

    public abstract void Show(AdType type, Action? onComplete);

    public virtual string GetZoneID(AdType type) => "";

    public virtual string GetAppID() => "";

    public virtual string GetName() => GetType().Name;

    /// <summary>A plug-in's stored settings: its full type name and its JSON.</summary>
    public sealed record Settings(string type, string json);

    /// <summary>The plug-in that stored settings describe; null when no plug-in has that type, or the JSON is broken.</summary>
    public static IAdIntegration? Deserialize(Settings settings)
    {
        if (allTypes.FirstOrDefault(type => type.FullName == settings.type) is not { } found)
        {
            return null;
        }

        try
        {
            return (IAdIntegration?)JsonSerializer.Deserialize(settings.json, found);
        }
        catch (JsonException error)
        {
            Log.Error($"The settings of {settings.type} can't be read: {error.Message}");
            return null;
        }
    }

    public Settings Serialize() => new(GetType().FullName!, JsonSerializer.Serialize(this, GetType()));
}
