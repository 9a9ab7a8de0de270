using System.Text.Json;

namespace Oltar;

/// <summary>A small JSON store in the preferences, addressed by a path of child names under one root.</summary>
public sealed class DatabaseMgr : Singleton<DatabaseMgr>
{
    public const string key_Uesr_Root = "users";

    /// <summary>The preferences need no set-up.</summary>
    public void Init()
    {
    }

    public void SaveJson(string json, params string?[]? children) => Preferences.SetString(KeyOf(children), json);

    /// <summary>Hands the stored value to <paramref name="callback"/>; the default of its type when nothing is stored.</summary>
    public void Load<T>(Action<T?> callback, params string?[]? children)
    {
        var json = Preferences.GetString(KeyOf(children), "");
        callback(json.Length == 0 ? default : JsonSerializer.Deserialize<T>(json, RecordJson.Options));
    }

    private static string KeyOf(string?[]? children) =>
        string.Join('_', (children ?? []).Where(name => !string.IsNullOrEmpty(name)).Prepend(key_Uesr_Root));
}
