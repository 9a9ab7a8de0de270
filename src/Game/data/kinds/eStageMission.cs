namespace Tumblewick.Data;

/// <summary>The kind of a goal as the stage table names it.</summary>
public enum eStageMission
{
    NONE = 0,
    Color_A = 1,
    Color_B = 2,
    Color_C = 3,
    Color_D = 4,
    Glass = 5,
    HotDog = 6,
    Sign = 7,
    Box = 8,
    Bell = 9,
    Balloon = 10,
    Clock = 11,
    Rock = 12,
    Change = 13,
    Safe = 14,
    Compass = 15,
    Jar = 16,
    C_box = 17,
    Tube = 18,
    Statue = 19,
    Remote = 20,
    Carpet = 21,
}
