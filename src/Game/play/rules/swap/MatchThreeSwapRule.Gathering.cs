/*
 * Turns matches that earn a special chip into that chip. GatherSpecialChips is a routine that runs
 * over several frames: it pairs each plain chip with its match, animates them all together, then
 * calls CreateSpecialChip once per match. Scores, hits and the new chip therefore come only after
 * the flight. Each solution passed in must already have its bomb and bombSlot set.
 */
namespace Tumblewick.Play;

public partial class MatchThreeSwapRule
{
    /// <summary>
    /// Progress per second: growing to LastStep takes about 1.1 / 12 = 0.09 s, gathering about 1.1
    /// / 8.25 = 0.13 s.
    /// </summary>
    private const float GrowRate = 12;
    private const float GatherRate = 8.25f;
    private const float LastStep = 1.1f;
    private static readonly Vector2 Grown = new(1.5f, 1.5f);

    /// <summary>The chips of each match grow, fly into its special chip's slot and are hit there; then the special chip appears.</summary>
    private IEnumerator GatherSpecialChips(List<Solution> special)
    {
        // Special chips within a match stay out of the flight, but CreateSpecialChip still hits
        // their slots.
        var gathered = special
            .SelectMany(solution => solution.contents.OfType<IChip>().Where(chip => chip is not IBomb).Select(chip => (chip, solution)))
            .ToList();
        foreach (var (chip, _) in gathered)
        {
            chip.StopFlashing();
            chip.IsChipPhysics = false;
        }

        for (var t = 0f; t <= LastStep; t += GrowRate * Time.Delta)
        {
            gathered.ForEach(entry => Scale(entry.chip, Vector2.Lerp(Vector2.One, Grown, t)));
            yield return null;
        }

        yield return Wait.Seconds(0.05f);
        AudioAssistant.Shot("InGame/move_bomb");
        for (var t = 0f; t <= LastStep; t += GatherRate * Time.Delta)
        {
            foreach (var (chip, solution) in gathered)
            {
                // The start is the chip's slot, not its present position, so progress is not
                // compounded from frame to frame.
                Place(chip, Vector2.Lerp(HomeOf(chip), solution.bombSlot!.Owner.Position, t), Vector2.Lerp(Grown, Vector2.One, t));
            }

            yield return null;
        }

        yield return Wait.Seconds(0.1f);
        // The last t depends on the frame time, so the end position and scale are set exactly
        // here.
        gathered.ForEach(entry => Place(entry.chip, entry.solution.bombSlot!.Owner.Position, Vector2.One));
        special.ForEach(CreateSpecialChip);
        yield return Wait.Seconds(0.2f);
    }

    private static Vector2 HomeOf(IChip chip) => chip.slot.IsAlive() ? chip.slot.Owner.Position : chip.Owner.Position;

    private static void Scale(IChip chip, Vector2 scale)
    {
        // A chip may die between frames while it is still listed.
        if (chip.IsAlive())
        {
            chip.Owner.LocalScale = scale;
        }
    }

    private static void Place(IChip chip, Vector2 position, Vector2 scale)
    {
        if (chip.IsAlive())
        {
            chip.Owner.Position = position;
            chip.Owner.LocalScale = scale;
        }
    }

    /// <summary>Scores the match, hits its slots, and puts the special chip into its slot, safe from this generation's hits.</summary>
    private void CreateSpecialChip(Solution solution)
    {
        var points = SessionInfo.current!.MatchPoint(solution.count);
        EventMessegeMgr.SendMsg(
            "event_InGameAddScoreEffect",
            new EventParametar("par_Slot", solution.bombSlot),
            new EventParametar("par_Count", points),
            new EventParametar("par_Color", solution.color),
            new EventParametar("par_Direct", false));
        solution.contents.ForEach(content => content.UseGameScore());
        var context = MatchContext(solution);
        foreach (var content in solution.contents)
        {
            // A hit that throws is logged, and the remaining slots and the special chip still get
            // their turn.
            try
            {
                if (content.slot.IsAlive())
                {
                    content.slot.Hit(context);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        // Added after the hits, so that they act on the old contents.
        var created = FieldAssistant.main.Add(solution.bomb!, solution.bombSlot, solution.color);
        if (created.IsAlive())
        {
            created.birthDate = matchDate;
        }
    }
}
