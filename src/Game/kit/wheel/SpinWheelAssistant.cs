namespace Tumblewick.Play;

/// <summary>The kit wheel's rewards, and the draw that grants one of them to the kit profile.</summary>
public sealed partial class SpinWheelAssistant : ComponentAssistant<SpinWheelAssistant>
{
    /// <summary>The wheel's sectors, of 30 degrees each.</summary>
    public const int itemCount = 12;

    public const string localizationItemFormat = "id/{0}";

    public List<Reward> rewards { get; init; } = [];

    public static IEnumerable<string> RequriedLocalizationKeys =>
        Enum.GetNames<ItemID>().Select(name => string.Format(CultureInfo.InvariantCulture, localizationItemFormat, name))
            .Concat(["notifications/daily-title", "notifications/daily-message"]);

    /// <summary>
    /// Draws a reward by weight and grants it. Null when there is nothing to draw: no rewards, or none with a weight above 0.
    /// </summary>
    public Reward? EmitReward()
    {
        var r = Rng.Play.Range(0f, rewards.Sum(reward => reward.weight));
        var drawn = rewards.Find(reward => reward.weight > 0 && (r -= reward.weight) <= 0);
        if (drawn is not null)
        {
            CurrentUser.main[drawn.item] += drawn.count;
            CurrentUser.main.Save();
        }

        return drawn;
    }
}
