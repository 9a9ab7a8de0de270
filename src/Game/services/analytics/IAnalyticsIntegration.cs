using System.Text.Json;

namespace Tumblewick.Services;

/// <summary>A plug-in of the kit's analytics hub. Each richer form of an event falls back on a plainer one.</summary>
public abstract class IAnalyticsIntegration
{
    /// <summary>Every kind of plug-in in the game.</summary>
    public static readonly IReadOnlyList<Type> allTypes =
        [.. Utils.FindInheritorTypes<IAnalyticsIntegration>().Where(type => !type.IsAbstract)];

    /// <summary>The plug-in that <paramref name="settings"/> describe; null for an unknown type or broken JSON.</summary>
    public static IAnalyticsIntegration? Load(IntegrationSettings settings)
    {
        if (allTypes.FirstOrDefault(type => type.FullName == settings.TypeName) is not { } kind)
        {
            return null;
        }

        try
        {
            return (IAnalyticsIntegration?)JsonSerializer.Deserialize(settings.Json, kind, RecordJson.Options);
        }
        catch (JsonException error)
        {
            Log.Exception(error);
            return null;
        }
    }

    public IntegrationSettings Save() => new(GetType().FullName!, JsonSerializer.Serialize(this, GetType(), RecordJson.Options));

    public virtual void Initialize()
    {
    }

    public abstract string GetName();

    public abstract void Event(string name);

    public virtual void Event(string name, double sum) => Event(name);

    public virtual void Event(string name, IReadOnlyDictionary<string, string> segmentation) => Event(name);

    /// <summary>An event whose keys are each written "name:value".</summary>
    public virtual void Event(string name, params string[] keys) => Event(name, Segmentation(keys));

    public virtual void Event(string name, double sum, params string[] keys) => Event(name, Segmentation(keys));

    private static Dictionary<string, string> Segmentation(string[] keys)
    {
        var segmentation = new Dictionary<string, string>();

        // Only the first colon divides: a message or a stack trace holds more of them.
        foreach (var parts in keys.Select(key => key.Split(':', 2)))
        {
            segmentation[parts[0]] = parts.ElementAtOrDefault(1) ?? "";
        }

        return segmentation;
    }
}
