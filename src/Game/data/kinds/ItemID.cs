namespace Tumblewick.Data;

/// <summary>The kinds in the kit profile's inventory.</summary>
public enum ItemID
{
    coin = 0,
    life = 1,
    lifeslot = 2,
    noads = 3,
    extramoves = 10,
    paint = 11,
    surprise = 12,
    pearl = 13,
    spin = 14,
    glove = 100,
    firework = 101,
    tornado = 102,
}
