namespace Tumblewick.Board;

/// <summary>A content of two colours, which changes from one to the other.</summary>
public interface IColored2
{
    ItemColor color1 { get; set; }

    ItemColor color2 { get; set; }
}
