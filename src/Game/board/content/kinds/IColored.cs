/*
 * Lets ISlotContent recognise, read and repaint a content's single colour.
 */
namespace Tumblewick.Board;

public interface IColored
{
    ItemColor color { get; set; }
}
