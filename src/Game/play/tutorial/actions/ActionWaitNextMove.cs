/*
 * Polls the session once a frame, first for a changed move count, then for the mode to go through
 * Gravity to Wait. Its static readers also serve other waiting steps and the pointing hand.
 */
using System.Xml.Linq;

namespace Tumblewick.Play;

/// <summary>Waits for the player's next move and, unless told to skip it, for the board to settle after it.</summary>
public sealed class ActionWaitNextMove : ActionInfo
{
    private const float Settle = 0.1f;

    public bool skipMatching { get; set; }

    public override void Serialize(XElement xml) => xml.SetAttributeValue("skip", Written(skipMatching));

    public override void Deserialize(XElement xml) => skipMatching = Flag(xml, "skip", false);

    public override IEnumerator Logic()
    {
        var moves = MovesLeft();
        while (MovesLeft() == moves)
        {
            yield return null;
        }

        if (!skipMatching)
        {
            // Gravity must be seen first: a mode still at Wait just after the move would end the
            // second loop immediately.
            while (Mode() != PlayingMode.Gravity)
            {
                yield return null;
            }

            while (Mode() != PlayingMode.Wait)
            {
                yield return null;
            }
        }

        yield return Wait.Seconds(Settle);
    }

    internal static int MovesLeft() => SessionInfo.current?.GetMovesCount() ?? 0;

    internal static PlayingMode Mode() => SessionInfo.current?.rule.OrNull()?.GetMode() ?? PlayingMode.NA;
}
