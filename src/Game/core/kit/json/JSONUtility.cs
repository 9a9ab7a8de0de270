namespace Varnok.GameCore;

/// <summary>
/// JSON as plain nested values: dictionaries, lists, texts, longs, doubles, bools and null.
/// The reader is forgiving: what it cannot make out becomes null.
/// </summary>
public static partial class JSONUtility
{
    /// <summary>The first value of the text; whatever follows it is ignored.</summary>
    public static object? Deserialize(string? text) => text is null ? null : new Reader(text).ReadValue();

    /// <summary>The value in ASCII, without white space.</summary>
    public static string Serialize(object? value) => new Writer().Write(value).ToString();
}
