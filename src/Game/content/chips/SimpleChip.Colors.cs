namespace Tumblewick.Content;

public sealed partial class SimpleChip
{
    /// <summary>From four failures of a stage on, a new chip may lack the colour that no goal needs, more often the more failures.</summary>
    private const int FirstHelpingFailure = 4;

    private const int SecondRoundFailure = 8;

    /// <summary>
    /// A colour in play, at random. A stage failed again and again sometimes leaves out the colour that no goal asks for; once
    /// every goal is complete, any of the six colours comes.
    /// </summary>
    private static ItemColor ChooseColor()
    {
        var session = SessionInfo.current;
        if (session is null)
        {
            return Rng.Play.Pick(ItemColorUtils.physiscalColors);
        }

        if (session.IsCompleteTarget())
        {
            return Rng.Play.Pick(ItemColorUtils.physiscalColors);
        }

        var candidates = session.colorMask.Values.ToList();
        var failures = UserData.Current.GetStageFailCount(session.design.number);
        var droppable = session.removeList.Count > 0 ? session.removeList[0] : ItemColor.Unknown;
        if (failures >= FirstHelpingFailure)
        {
            var k = failures >= SecondRoundFailure ? 23 : 15;
            if (Rng.Play.Range(0, 10) > k - (2 * failures))
            {
                candidates.Remove(droppable);
            }
        }

        return candidates.Count > 0 ? Rng.Play.Pick(candidates) : Rng.Play.Pick(ItemColorUtils.physiscalColors);
    }
}
