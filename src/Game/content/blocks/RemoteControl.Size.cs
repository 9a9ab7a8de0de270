namespace Tumblewick.Content;

public sealed partial class RemoteControl
{
    /// <summary>Width by height in cells. The last three are the first three turned.</summary>
    public enum Size
    {
        _1x2 = 0,
        _2x4 = 1,
        _3x6 = 2,
        _2x1 = 3,
        _4x2 = 4,
        _6x3 = 5,
    }

    /// <summary>The width and height in cells of a size; none for a size outside the table.</summary>
    public static (int Width, int Height) Extent(Size size) => size switch
    {
        Size._1x2 => (1, 2),
        Size._2x4 => (2, 4),
        Size._3x6 => (3, 6),
        Size._2x1 => (2, 1),
        Size._4x2 => (4, 2),
        Size._6x3 => (6, 3),
        _ => (0, 0),
    };

    public static bool IsTurned(Size size) => size is Size._2x1 or Size._4x2 or Size._6x3;
}
