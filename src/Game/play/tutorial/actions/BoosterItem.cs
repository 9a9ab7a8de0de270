namespace Tumblewick.Play;

/// <summary>The boosters that a tutorial can hand out.</summary>
public enum BoosterItem
{
    Hammer = 0,
    Bomb = 1,
    Cross = 2,
    Glove = 3,
}
