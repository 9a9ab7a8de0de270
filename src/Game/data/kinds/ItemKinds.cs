namespace Tumblewick.Data;

/// <summary>The groups among the item kinds.</summary>
public static class ItemKinds
{
    public static IEnumerable<eItemType> Boosters => Enum.GetValues<eItemType>().Where(IsBooster);

    /// <summary>Paid and free coins, which the player sees as one sum.</summary>
    public static bool IsCash(this eItemType type) => type is eItemType.PayCash or eItemType.FreeCash;

    /// <summary>The four boosters used in a stage and the three chosen before it.</summary>
    public static bool IsBooster(this eItemType type) => type is >= eItemType.Hammer and <= eItemType.Pre_moveplus;
}
