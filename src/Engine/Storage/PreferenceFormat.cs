/*
 * Sorts a mixed dictionary into sections by runtime type for writing, and merges the sections into
 * one dictionary on reading. The section, not the number's spelling, decides the type that a value
 * comes back with.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tumblewick.Engine;

/// <summary>The JSON form of the preferences: one object for each type of value, so that 1 and 1.0 stay apart.</summary>
internal static partial class PreferenceFormat
{
    public static byte[] Encode(Dictionary<string, object> values)
    {
        // An int 1 goes to the integers and a float 1 to the floats; a value of any other type
        // lands in no section.
        Dictionary<string, T> Of<T>() => values.Where(pair => pair.Value is T).ToDictionary(pair => pair.Key, pair => (T)pair.Value);

        return JsonSerializer.SerializeToUtf8Bytes(new Document(Of<int>(), Of<float>(), Of<string>()), Json.Default.Document);
    }

    /// <exception cref="JsonException">The bytes are not a whole preferences document.</exception>
    public static Dictionary<string, object> Decode(byte[] bytes)
    {
        // The JSON literal null parses without error but yields no document.
        var document = JsonSerializer.Deserialize(bytes, Json.Default.Document) ?? throw new JsonException("The document is empty.");
        var values = new Dictionary<string, object>();

        void Take<T>(Dictionary<string, T> section)
        {
            foreach (var (key, value) in section)
            {
                // The serializer's null checks don't reach dictionary values, so a null text is
                // caught here, as the JsonException that PreferenceFile.Read handles.
                values[key] = (object?)value ?? throw new JsonException($"'{key}' has no value.");
            }
        }

        // A key found in several sections keeps the last value taken: text over float over
        // integer.
        Take(document.Integers);
        Take(document.Floats);
        Take(document.Texts);
        return values;
    }

    /// <summary>
    /// The parameter names become the section names in the file, and a section that is missing or
    /// null makes Deserialize throw.
    /// </summary>
    private sealed record Document(Dictionary<string, int> Integers, Dictionary<string, float> Floats, Dictionary<string, string> Texts);

    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true)]
    [JsonSerializable(typeof(Document))]
    private sealed partial class Json : JsonSerializerContext;
}
