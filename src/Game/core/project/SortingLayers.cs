namespace Tumblewick.Core;

/// <summary>The drawing layers, from the back to the front.</summary>
public static class SortingLayers
{
    public const int CanvasGameBack = -10;

    /// <summary>The board's cells and frame, and whatever lies under the chips.</summary>
    public const int Default = 0;

    /// <summary>Chips, and the blocks over them.</summary>
    public const int Chips = 10;

    public const int Effects = 20;

    /// <summary>What flies over the whole board, still under the screens.</summary>
    public const int UI = 30;

    public const int CanvasGameFront = 40;
    public const int CanvasPopup = 50;
    public const int CanvasLoading = 60;
    public const int CanvasSystem = 70;
}
