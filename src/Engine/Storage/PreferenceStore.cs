namespace Tumblewick.Engine;

/// <summary>The values behind <see cref="Preferences"/>. Handing one store to a second world is a restart of the app.</summary>
public sealed class PreferenceStore
{
    private readonly PreferenceFile? file;
    private Dictionary<string, object>? values;

    /// <summary>An empty store that lives in memory only.</summary>
    public PreferenceStore()
    {
    }

    /// <summary>A store kept in a file, which is read at first use and need not exist yet.</summary>
    public PreferenceStore(string path) => file = new PreferenceFile(path);

    /// <summary>Whether anything would be lost if the process were killed now.</summary>
    public bool HasUnsavedChanges { get; private set; }

    private Dictionary<string, object> Values => values ??= file?.Read() ?? [];

    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => Get(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public bool HasKey(string key) => Values.ContainsKey(key);

    public void DeleteKey(string key) => HasUnsavedChanges |= Values.Remove(key);

    public void DeleteAll()
    {
        HasUnsavedChanges |= Values.Count > 0;
        Values.Clear();
    }

    /// <summary>
    /// Writes the changes to disk. When the disk refuses, that is logged, the answer is false, the old file stays whole and the next
    /// call tries again.
    /// </summary>
    public bool Save()
    {
        if (HasUnsavedChanges && (file is null || file.TryWrite(Values)))
        {
            HasUnsavedChanges = false;
        }

        return !HasUnsavedChanges;
    }

    private T Get<T>(string key, T defaultValue) => Values.GetValueOrDefault(key) is T value ? value : defaultValue;

    private void Set(string key, object value)
    {
        HasUnsavedChanges |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }
}
