using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tumblewick.Services;

/// <summary>The contents of <c>services.json</c> in the data folder. Whatever the file leaves out keeps its default.</summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";
    public const string DefaultScramblerKey = "Morbrook-tidies-attic";
    private const int ScramblerKeyLength = 21;

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>This world's settings, read on first use.</summary>
    public static ServiceSettings Current => World.State<Loaded>().Settings;

    /// <summary>The key that the stored player record is scrambled with. A record is only readable under the key that wrote it.</summary>
    public string ScramblerKey { get; set; } = DefaultScramblerKey;

    public LinkSettings Links { get; set; } = new();

    public AdSettings Ads { get; set; } = new();

    public GameServicesSettings GameServices { get; set; } = new();

    public RemoteSourceSettings RemoteSettings { get; set; } = new();

    /// <summary>Time servers as "host" or "host:port", asked in order. With none, the system clock answers.</summary>
    public List<string> TimeServers { get; set; } = [];

    /// <summary>The size at which an analytics, attribution or crash journal starts a new file.</summary>
    public int JournalKilobytes { get; set; } = 512;

    private static ServiceSettings Load()
    {
        var path = DataFiles.PathOf(FileName);
        if (path is null || !File.Exists(path))
        {
            return new ServiceSettings();
        }

        try
        {
            var settings = JsonSerializer.Deserialize<ServiceSettings>(File.ReadAllText(path), Format)
                ?? throw new JsonException("It holds no object.");
            settings.Validate();
            return settings;
        }
        catch (Exception error) when (error is JsonException || DataFiles.IsDiskFault(error))
        {
            Log.Warning($"{FileName} can't be used, so the defaults apply: {error.Message}");
            return new ServiceSettings();
        }
    }

    private static void Require(bool condition, string fault)
    {
        if (!condition)
        {
            throw new JsonException(fault);
        }
    }

    private void Validate()
    {
        Require(ScramblerKey.Length == ScramblerKeyLength && Ascii.IsValid(ScramblerKey), "scramblerKey needs 21 ASCII characters.");
        Require(JournalKilobytes > 0, "journalKilobytes must be above 0.");
        Require(RemoteSettings.TimeoutSeconds is > 0 and <= 60, "remoteSettings.timeoutSeconds must be above 0 and at most 60.");
        // The reader lets a null through inside a list.
        Require(
            TimeServers.All(server => !string.IsNullOrEmpty(server) && SntpClient.IsWellFormed(server)),
            "Each of timeServers is host, host:port or [IPv6 address]:port.");
    }

    private sealed class Loaded
    {
        public ServiceSettings Settings { get; } = Load();
    }
}
