namespace Tumblewick.Play;

/// <summary>Which way a deep stage scrolls as its goal advances.</summary>
public enum DeepLevelDirection
{
    Down = 0,
    Up = 1,
}
