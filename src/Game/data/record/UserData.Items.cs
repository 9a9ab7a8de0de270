namespace Tumblewick.Data;

// The eventName that these operations take tells analytics where a gain or a cost came from.
public sealed partial class UserData
{
    /// <summary>The count of one kind, with the two kinds of coin apart.</summary>
    public int GetItemNoCash(eItemType type)
    {
        var name = type.ToString();
        Items.TryAdd(name, 0);
        return Items[name];
    }

    /// <summary>The count of a kind; for either kind of coin, the sum of both.</summary>
    public int GetItem(eItemType type) => type.IsCash() ? GetCash() : GetItemNoCash(type);

    public int GetCash() => GetItemNoCash(eItemType.FreeCash) + GetItemNoCash(eItemType.PayCash);

    public void SetItem(eItemType type, int value)
    {
        Items[type.ToString()] = value;
        SaveUserData();
    }

    public void AddItem(string eventName, eItemType type, int value)
    {
        Grant(type, value);
        SaveUserData();
        if (type == eItemType.PayCash)
        {
            LogEvent("CashAdd", new("eventName", eventName), new("count", value));
        }
        else
        {
            LogEvent("Reward", new("eventName", eventName), new("rewardType", type.ToString()), new("count", value));
        }
    }

    /// <summary>Grants several kinds, and reports all but the paid coins in one event.</summary>
    public void AddItems(string eventName, params AddItemParametar[]? entries)
    {
        entries ??= [];
        var (names, counts) = ("", "");
        foreach (var (position, (type, count)) in entries.Index())
        {
            if (type == eItemType.PayCash)
            {
                AddItem(eventName, type, count);
                continue;
            }

            Grant(type, count);
            var separator = position < entries.Length - 1 ? "," : "";
            names += type + separator;
            counts += count.ToString(CultureInfo.InvariantCulture) + separator;
        }

        SaveUserData();
        LogEvent("Reward", new("eventName", eventName), new("rewardType", names), new("count", counts));
    }

    /// <returns>False, and no change, when the player has too few.</returns>
    public bool UseItem(eItemType type, int value, string eventName = "") =>
        type.IsCash() ? UseCash(value, eventName) : UseItemNoCash(type, value);

    /// <inheritdoc cref="UseItem"/>
    public bool UseItemNoCash(eItemType type, int value)
    {
        if (GetItemNoCash(type) < value)
        {
            return false;
        }

        Items[type.ToString()] -= value;
        LogEvent("UserItem", new AnalyticsParametar("ItemType", type.ToString()));
        SaveUserData();
        return true;
    }

    /// <summary>Spends coins, the free ones first.</summary>
    /// <inheritdoc cref="UseItem"/>
    public bool UseCash(float cost, string eventName)
    {
        if (GetCash() < cost)
        {
            return false;
        }

        LogEvent("CashUse", new("eventName", eventName), new("count", cost));
        var (price, free) = ((int)cost, GetItemNoCash(eItemType.FreeCash));
        if (free >= price)
        {
            return UseItemNoCash(eItemType.FreeCash, price);
        }

        Items[nameof(eItemType.FreeCash)] = 0;
        return UseItemNoCash(eItemType.PayCash, price - free);
    }

    /// <summary>Notes a kind whose unlocking is to be announced.</summary>
    public void OpenUnlockItem(eItemType eItem)
    {
        unlock = eItem;
        SaveUserData();
    }

    /// <summary>Takes the kind that waits to be announced.</summary>
    public eItemType GetUnlockItem()
    {
        var waiting = unlock;
        OpenUnlockItem(eItemType.NONE);
        return waiting;
    }

    private static void LogEvent(string name, params AnalyticsParametar[]? parameters) => AnalyticsMgr.Get.EventLog(name, parameters);

    private static void StopInterstitials() => AdvertisingMgr.GetUnlessClosing?.SetNoAdsLight(true);

    private bool Owns(eItemType type) => Items.GetValueOrDefault(type.ToString()) > 0;

    private void Grant(eItemType type, int count)
    {
        Items[type.ToString()] = GetItemNoCash(type) + count;
        if (type == eItemType.AdsFree)
        {
            StopInterstitials();
        }
    }
}
