namespace Tumblewick.Play;

public sealed partial class SessionInfo
{
    /// <summary>From this many moves left down, the board warns the player.</summary>
    private const int DangerMoves = 5;

    /// <summary>The gold glove is armed: the next successful swap needs no match and costs a Glove instead of a move.</summary>
    public bool GoldGloveBooster { get; set; }

    public int GetMovesCount() => design.movesCount;

    public bool OutOfLimit() => design.movesCount <= 0;

    /// <summary>Pays for a swap: with the armed glove, else with moves, never below 0.</summary>
    /// <returns>False, with nothing changed, when no move is left.</returns>
    public bool BurnMove(int value)
    {
        if (OutOfLimit())
        {
            return false;
        }

        if (GoldGloveBooster)
        {
            GoldGloveBooster = false;
            SpendItem(eItemType.Glove, eItemType.Glove.ToString());
            EventMessegeMgr.SendMsg(MessegeString.event_BoostOff, eItemType.Glove);
        }
        else
        {
            design.movesCount = Math.Max(0, design.movesCount - value);
        }

        if (design.movesCount <= DangerMoves && !isClear)
        {
            FieldAssistant.main.SlotDangerEffet.Show();
        }

        EventMessegeMgr.SendMsg(MessegeString.event_InGameMove, design.movesCount);
        return true;
    }

    /// <summary>Gives moves: at the start, for a video, before the stage or by the extra-moves booster. There is no upper bound.</summary>
    public void AddMove(int value)
    {
        design.movesCount += value;
        EventMessegeMgr.SendMsg(MessegeString.event_InGameMove, design.movesCount);
    }

    /// <summary>In a tutorial the use is free, and the tutorial hears of it; otherwise one item is spent and logged.</summary>
    private void SpendItem(eItemType item, string reason)
    {
        if (settings.tutorialFreeBooster)
        {
            EventMessegeMgr.SendMsg(MessegeString.event_WaitItemUseFinish, new EventParametar("Type", item));
            return;
        }

        UserData.Current.UseItem(item, 1, reason);
        SessionAssistant.main._PlayLog.InGameItem.Add(item);
    }
}
