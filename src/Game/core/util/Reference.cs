using System.Collections.Immutable;

namespace Tumblewick.Core;

/// <summary>Live values by name, for labels that show them. Each is worked out when it is asked for.</summary>
public static class Reference
{
    private static readonly ImmutableSortedDictionary<string, Func<int>> references =
        ImmutableSortedDictionary.CreateRange(StringComparer.Ordinal, new Dictionary<string, Func<int>>
        {
            ["ExtraLifes"] = () => Math.Max(0, CurrentUser.main[ItemID.life] - CurrentUser.main[ItemID.lifeslot]),
            ["HasLife"] = () => CurrentUser.main.lifeSystem.HasLife() ? 1 : 0,
            ["TimeIsKnown"] = () => TrueTime.IsKnown ? 1 : 0,
            ["UnlimitedLifesSpan"] = () => (int)CurrentUser.main.lifeSystem.GetUnlimitedHours(),
            ["Ready Rewarded Ad"] = () => Advertising.CountOfReadyAds(AdType.Rewarded),
        });

    /// <summary>The names, in ascending order.</summary>
    public static ImmutableArray<string> Keys { get; } = [.. references.Keys];

    /// <summary>The value of that name now; 0 for a name that has none.</summary>
    public static int Get(string name) => references.TryGetValue(name, out var value) ? value() : 0;
}
