/*
 * Exposes a whole-number countdown that callers can read and set.
 */
namespace Tumblewick.Board;

public interface ICountDown
{
    int countdown { get; set; }
}
