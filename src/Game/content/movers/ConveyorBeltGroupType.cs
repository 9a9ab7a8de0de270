namespace Tumblewick.Content;

/// <summary>How a group of belts moves its chips. No group of the portal kind is ever built.</summary>
public enum ConveyorBeltGroupType
{
    circle = 0,
    line = 1,
    portal = 2,
}
