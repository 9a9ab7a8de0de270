namespace Tumblewick.Data;

/// <summary>The kinds of item and currency. Tables store the number, the player record the name, so neither may change.</summary>
public enum eItemType
{
    NONE = 0,
    PayCash = 1,
    FreeCash = 2,
    GoldCoin = 3,
    CardTicket = 4,
    Hammer = 5,
    Bomb = 6,
    Cross = 7,
    Glove = 8,
    Pre_rainbow = 9,
    Pre_set = 10,
    Pre_moveplus = 11,
    AdsFree = 12,
    HotTimeBooster = 13,
    Star = 14,
    WheelTicket = 15,
    AdsVideoFree = 16,
}
