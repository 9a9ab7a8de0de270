using SkiaSharp;

namespace Tumblewick.Services;

public sealed partial class Online
{
    /// <summary>The side of a downloaded picture, in pixels.</summary>
    public const int AvatarSide = 128;

    /// <summary>After a failed download the queue rests this long, so a network that is down is not asked again at once.</summary>
    public const float RetryDelay = 10;

    /// <summary>An id whose picture fails this often is dropped from the queue, and its avatars keep their default.</summary>
    public const int MaxAttempts = 3;

    private static readonly TimeSpan DownloadTimeout = TimeSpan.FromSeconds(15);

    private readonly Dictionary<string, int> failures = [];

    /// <summary>Whether the picture of an id failed too often to be asked for again in this run.</summary>
    private bool HasGivenUp(string id) => failures.GetValueOrDefault(id) >= MaxAttempts;

    private IEnumerator DownloadAvatars()
    {
        if (me.avatar is { } mine)
        {
            avatars[MeId] = mine;
        }

        for (var i = 0; i < fakeUsers.Count; i++)
        {
            if (fakeUsers[i].avatar is { } picture)
            {
                avatars[i.ToString(CultureInfo.InvariantCulture)] = picture;
            }
        }

        while (true)
        {
            if (avatarOrders.Count == 0)
            {
                yield return null;
                continue;
            }

            var id = avatarOrders[0];
            if (avatars.TryGetValue(id, out var cached))
            {
                avatarOrders.RemoveAt(0);
                onAvatarDownloaded(id, cached);
                continue;
            }

            if (ServiceSettings.Current.Links.ProfilePicture is not { } address)
            {
                yield return null;
                continue;
            }

            var download = DownloadAsync(address.Replace("{id}", Uri.EscapeDataString(id), StringComparison.Ordinal));
            yield return Wait.Until(() => download.IsCompleted);
            avatarOrders.Remove(id);
            if (download.IsCompletedSuccessfully)
            {
                var picture = Sprite.FromImage("avatar/" + id, download.Result);
                avatars[id] = picture;
                onAvatarDownloaded(id, picture);
                continue;
            }

            var attempts = failures[id] = failures.GetValueOrDefault(id) + 1;
            Log.Warning($"The picture of {id} can't be downloaded (attempt {attempts}): {download.Exception?.GetBaseException().Message}");
            if (attempts < MaxAttempts)
            {
                avatarOrders.Add(id);
            }

            yield return Wait.UnscaledSeconds(RetryDelay);
        }
    }

    /// <summary>The picture at an address, scaled to the avatar's square. The task never touches the world.</summary>
    private static Task<SKImage> DownloadAsync(string address) => ServiceReplies.InBackground(() =>
    {
        var bytes = Download.Bytes(new Uri(address, UriKind.Absolute), DownloadTimeout);
        using var decoded = SKBitmap.Decode(bytes) ?? throw new InvalidDataException("The answer is no picture.");
        using var scaled = decoded.Resize(new SKImageInfo(AvatarSide, AvatarSide), new SKSamplingOptions(SKCubicResampler.Mitchell))
            ?? throw new InvalidDataException("The picture can't be scaled.");
        return SKImage.FromBitmap(scaled);
    });
}
