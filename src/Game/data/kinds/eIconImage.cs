/*
 * Gives each icon a fixed number, so the entries can be reordered without changing a value, while
 * renumbering one would make a stored number select another picture; an unset field of this type
 * reads as NONE.
 */
namespace Tumblewick.Data;

/// <summary>The pictures of the icon registry that a table row can name.</summary>
public enum eIconImage
{
    NONE = 0,
    Common_Money = 1,
    Common_Gold = 2,
    Ticket = 3,
    Hammer = 4,
    Cross = 5,
    Drag_gloves = 6,
    Bomb = 7,
    All_breaker = 8,
    Continue_moves_icon = 9,
    pre_set = 10,
    Collection_Hot_time_icon = 11,
    Collection_Star = 12,
    Collection_wheel_icon = 13,
    Shop_Cash_1 = 14,
    Shop_Cash_2 = 15,
    Shop_Cash_3 = 16,
    Shop_Cash_4 = 17,
    Shop_Cash_5 = 18,
    Shop_Cash_6 = 19,
    Shop_Box_1 = 20,
    Shop_Box_2 = 21,
    Shop_Box_3 = 22,
    No_Ads = 23,
    Shop_AD_free_1 = 24,
    Shop_AD_free_2 = 25,
}
