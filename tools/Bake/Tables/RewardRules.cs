/*
 * Holds five reward tables to their rules, one method per table. The methods take rows that are
 * already read and only report: a broken rule becomes a fault, and the next rule still runs. They
 * share one test for a grant that can be spent, which the shop rules use too.
 */
using Tumblewick.Data;
using Tumblewick.Ui;

namespace Tumblewick.Bake.Tables;

/// <summary>What the screens that hand out rewards rely on in their tables.</summary>
internal static class RewardRules
{
    private const int AttendanceDays = 7;
    private const int WheelSectors = 8;
    private const int ResultVideo = 2;
    private const int LobbyVideo = 3;
    private const int FloatingVideo = 8;
    private const int StarGiftVideo = 9;
    private const string SpendableRule = "A reward is coins or a booster, with a count above 0.";

    public static void Ads(TableSource<Table_adsreward_database> table)
    {
        // A rule for each row can't notice a row that is absent, so the four keys are looked for
        // first.
        foreach (var key in (int[])[ResultVideo, LobbyVideo, FloatingVideo, StarGiftVideo])
        {
            table.Require(table.Rows.Any(row => row.index == key), $"The row with key {key} is missing.");
        }

        table.Each(row => IsSpendable(new(row.reward_type, row.reward_Count)), SpendableRule);
        // The first half lets other rows pass, so only these two keys are held to coins.
        table.Each(row => row.index is not (ResultVideo or FloatingVideo) || row.reward_type.IsCash(), "This video pays coins.");
        table.Each(row => row.index != StarGiftVideo || row.reward_Count == 2, "The star gift's video doubles it: the count must be 2.");
    }

    public static void Attendance(TableSource<Table_attendancereward_database> table)
    {
        table.KeysUpTo(AttendanceDays);
        table.Each(row => IsSpendable(new(row.rewardID, row.rewardCount)), SpendableRule);
    }

    public static void Timed(TableSource<Table_hottimereward_database> table)
    {
        // The length is free: 3 rows need the keys 1, 2, 3, and an empty table passes.
        table.KeysUpTo(table.Rows.Count);
        table.Require(table.Rows.Count <= UI_HotTime.TimerBoxes, $"The timed-reward popup shows {UI_HotTime.TimerBoxes} steps at most.");
        table.Each(row => row.Grants().All(IsSpendable), SpendableRule);
        table.Each(row => row.minute > 0, "A step must take a minute or more.");
    }

    public static void StarGifts(TableSource<Table_starreward_database> table)
    {
        // The rule below can't fail on an empty table, so emptiness is refused here.
        table.Require(table.Rows.Count > 0, "The star gift needs a row to draw.");
        table.Each(row => row.Grants().All(IsSpendable), SpendableRule);
    }

    public static void Wheel(TableSource<Table_spinwheel_database> table)
    {
        table.KeysUpTo(WheelSectors);
        // Two or three grants are refused, and so is a sector whose first item is NONE, whatever
        // follows it.
        table.Each(row => row.item1_id != eItemType.NONE && (row.Grants().Length is 1 or 4), "A sector has one prize or four.");
        table.Each(row => row.Grants().All(IsSpendable), SpendableRule);
        table.Each(row => row.Percontage > 0, "A sector that can't be won must not be on the wheel.");
    }

    public static bool IsSpendable(AddItemParametar grant) => grant.Count > 0 && (grant.Type.IsCash() || grant.Type.IsBooster());
}
