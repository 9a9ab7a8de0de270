using System.Text.Json;

namespace Tumblewick.Services;

/// <summary>A friend of the player's on the social network, with the best scores the network reports.</summary>
public sealed class FriendUser : User
{
    public string userID { get; set; } = "";
    public bool fake { get; set; }

    /// <summary>
    /// Reads {"userID", "fbID", "name", "score": {stage: best}}. Text that is no such object gives null, and says why in the log.
    /// </summary>
    public static FriendUser? DeserializeJSON(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            var friend = new FriendUser
            {
                userID = root.GetProperty("userID").GetString() ?? "",
                facebookID = root.GetProperty("fbID").GetString() ?? "",
                name = root.GetProperty("name").GetString() ?? "",
            };
            foreach (var entry in root.GetProperty("score").EnumerateObject())
            {
                var stage = int.Parse(entry.Name, NumberStyles.Integer, CultureInfo.InvariantCulture);
                friend.sessions[stage] = new LevelStatistic { bestScore = checked((int)entry.Value.GetInt64()) };
            }

            return friend;
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException
            or FormatException or OverflowException)
        {
            Log.Error($"A friend can't be read: {error.Message}");
            return null;
        }
    }
}
