namespace Tumblewick.Services;

/// <summary>The edge of the screen that a banner lies on.</summary>
public enum AdPosition
{
    Top,
    Bottom,
}
