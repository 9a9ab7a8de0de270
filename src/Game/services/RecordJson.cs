using System.Text.Json;

namespace Tumblewick.Services;

/// <summary>The JSON form of the services' records: members under their own names, and no null where the record allows none.</summary>
internal static class RecordJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };
}
