namespace Tumblewick.Data;

/// <summary>Draws a surprise for the kit profile and presents it on the kit page "PigInAPoke".</summary>
public sealed class PigInAPokeRewarder : ComponentAssistant<PigInAPokeRewarder>, ILocalized
{
    public required IReadOnlyList<Reward> rewards { get; init; }
    public required Image icon { get; init; }
    public required Text description { get; init; }

    public void GetReward()
    {
        var draw = Rng.Play.Range(0, rewards.Sum(reward => reward.weight));
        if (rewards.FirstOrDefault(reward => (draw -= reward.weight) <= 0) is not { } won)
        {
            return;
        }

        CurrentUser.main[won.item] += won.count;
        description.Value = $"{LocalizationAssistant.Phrase(NameKey(won.item))} (x{won.count})";
        icon.Sprite = won.icon;
        AudioAssistant.Shot("RewardedAd");
        UIAssistant.main.OrNull()?.ShowPage("PigInAPoke");
    }

    public IEnumerable<string> RequriedLocalizationKeys() => Enum.GetValues<ItemID>().Select(NameKey);

    private static string NameKey(ItemID item) => $"id/{item}";

    /// <summary>A prize, and its weight in the draw.</summary>
    public sealed record Reward(ItemID item, int count, float weight, Sprite icon);
}
