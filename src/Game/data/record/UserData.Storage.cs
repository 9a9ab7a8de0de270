using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using XOR;

namespace Tumblewick.Data;

public sealed partial class UserData
{
    private const string PreferenceKey = "UserData";

    /// <summary>The record of this run, loaded on first use.</summary>
    public static UserData Current
    {
        get => World.State<Holder>().Record ?? LoadUserData();
        set => World.State<Holder>().Record = value;
    }

    /// <summary>Makes the stored record current or, when there is no readable one, a new record. Does not save.</summary>
    public static UserData LoadUserData()
    {
        if (ReadStored() is { } stored)
        {
            // Current comes first, so that nothing the check calls can start a second load or cost the record.
            Current = stored;
            stored.LoadCheck();
            return stored;
        }

        var record = new UserData();
        record.Initialize();
        return Current = record;
    }

    /// <summary>Reads what <see cref="GetBytes"/> wrote, without repairs. Null for an empty text and for the JSON literal null.</summary>
    /// <exception cref="JsonException">The bytes are not the JSON text of a record.</exception>
    public static UserData? FromBytes(byte[] bytes)
    {
        var record = bytes.Length == 0 ? null : JsonSerializer.Deserialize(Encoding.Unicode.GetString(bytes), Json.Default.UserData);
        return record is { Items: null } ? throw new JsonException("The record has no items.") : record;
    }

    /// <summary>Repairs a cloud copy, makes it current and saves it. False, and no change, when the bytes hold no record.</summary>
    public static bool TryRestore(byte[] bytes)
    {
        UserData? record;
        try
        {
            record = FromBytes(bytes);
        }
        catch (JsonException fault)
        {
            Log.Warning($"The cloud copy is not a player record. {fault.Message}");
            return false;
        }

        if (record is null)
        {
            return false;
        }

        // Repaired before it is made current, so that the record in use is only ever a whole one.
        record.LoadCheck();
        Current = record;
        record.SaveUserData();
        return true;
    }

    /// <summary>The JSON text as UTF-16LE: the payload of the cloud copy.</summary>
    public byte[] GetBytes() => Encoding.Unicode.GetBytes(JsonSerializer.Serialize(this, Json.Default.UserData));

    public void SaveUserData()
    {
        Preferences.SetString(PreferenceKey, Convert.ToBase64String(XOREncryption.Decrypt(GetBytes(), XOREncryption.encryptKey)));
        Preferences.Save();
    }

    private static UserData? ReadStored()
    {
        if (!Preferences.HasKey(PreferenceKey))
        {
            return null;
        }

        var text = Preferences.GetString(PreferenceKey);
        try
        {
            return FromBytes(XOREncryption.Encrypt(Convert.FromBase64String(text), XOREncryption.encryptKey));
        }
        catch (Exception fault) when (fault is FormatException or JsonException)
        {
            Log.Error($"The player record can't be read, so a new one starts. The old text is kept as '{SetAside(text)}'. {fault.Message}");
            return null;
        }
    }

    /// <summary>Keeps a text under a preference key of its own, which it returns. Texts that were set aside before stay.</summary>
    private static string SetAside(string text)
    {
        var key = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{PreferenceKey}.unreadable-{number}")
            .First(candidate => Preferences.GetString(candidate, text) == text);
        Preferences.SetString(key, text);
        Preferences.Save();
        return key;
    }

    private sealed class Holder : IDisposable
    {
        public UserData? Record { get; set; }

        // The world disposes this at quit. A few changes, such as a failed stage, have been waiting for a save.
        public void Dispose() => Record?.SaveUserData();
    }

    [JsonSerializable(typeof(UserData))]
    private sealed partial class Json : JsonSerializerContext;
}
