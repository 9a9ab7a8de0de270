/*
 * Animates the guide along fall links and teleports, with one routine per generator cell, and
 * records the route as it goes. The walks share the static history, which ShowGravirationGuide
 * clears before starting them; a cell already in it is neither animated nor forked again.
 * GetFallUpList reads the PreSlot links that the walks leave behind, while GetFallDownList follows
 * fall links and teleports directly and needs no walk first.
 */
namespace Tumblewick.Board;

public partial class Slot
{
    private const float GuideStep = 0.15f;

    /// <summary>Walks the falling paths from every generator, showing the way and linking <see cref="PreSlot"/> and <see cref="NextSlot"/>.</summary>
    public static void ShowGravirationGuide()
    {
        var generators = all.Values.Where(cell => cell.IsAlive() && cell.CheckModifier(GeneratorChecker)).ToList();
        history.Clear();
        generators.ForEach(cell => cell.StartRoutine(cell.GuideWalk()));
    }

    public void GravirationGuide(bool lastslot) =>
        animator.OrNull()?.Play(lastslot || Guidefalling.Count > 1 ? "MutilGravirationGuide" : "GravirationGuide");

    /// <summary>The cells that this one leads to, by falls and teleports, until one repeats.</summary>
    public List<Slot> GetFallDownList()
    {
        var list = new List<Slot>();
        // The starting cell is left out unless a loop leads back to it: where A leads to B and B
        // to A, asking A gives B, A.
        for (var next = GuideNext(); next.IsAlive() && !list.Contains(next); next = next.GuideNext())
        {
            list.Add(next);
        }

        return list;
    }

    /// <summary>The cells that lead to this one on the last guide walks, until one repeats.</summary>
    public List<Slot> GetFallUpList()
    {
        var list = new List<Slot>();
        for (var previous = PreSlot; previous.IsAlive() && !list.Contains(previous); previous = previous.PreSlot)
        {
            list.Add(previous);
        }

        return list;
    }

    /// <summary>
    /// Only the first fall link counts: when it is missing or dead, the teleport is tried, not the
    /// second link.
    /// </summary>
    private Slot? GuideNext() =>
        Guidefalling.Values.FirstOrDefault() is { } first && first.IsAlive() ? first : GetModifier<Teleport>() is { } teleport ? teleport.target : null;

    private IEnumerator GuideWalk()
    {
        for (var current = this; current.IsAlive();)
        {
            var visited = history.Contains(current.position);
            if (!visited)
            {
                current.ShowGuideStep();
            }

            var first = current.Guidefalling.Values.FirstOrDefault();
            Slot? next = null;
            if (first.IsAlive() && !visited)
            {
                // Recorded before the branches start, so that a branch leading back here finds the
                // cell visited.
                history.Add(current.position);
                foreach (var branch in current.Guidefalling.Values.Skip(1).Where(branch => branch.IsAlive()))
                {
                    // Each further link gets a walk of its own, but the fork sets no PreSlot on
                    // that branch's first cell; only the first link is joined below.
                    branch!.StartRoutine(branch.GuideWalk());
                }

                next = first;
            }
            else if (current.GetModifier<Teleport>() is { } teleport && teleport.target.IsAlive()
                && !(visited && history.Contains(teleport.target.position)))
            {
                // A teleport leads on from a cell that another walk has passed, but never round a loop of teleports again.
                AddOnce(current.position);
                next = teleport.target;
            }
            else
            {
                AddOnce(current.position);
            }

            if (next is not null)
            {
                // This also runs when the next cell was visited before, so where paths merge, the
                // last walk to arrive sets PreSlot.
                next.PreSlot = current;
                current.NextSlot = next;
            }

            yield return Wait.Seconds(GuideStep);
            current = next;
        }
    }

    private static void AddOnce(int2 position)
    {
        if (!history.Contains(position))
        {
            history.Add(position);
        }
    }

    private void ShowGuideStep()
    {
        // Without fall links there is no side to turn the sprite to, and Keys.First() would throw
        // on the empty collection.
        if (Guidefalling.Count == 0)
        {
            animator.OrNull()?.Play("MutilGravirationGuide");
            return;
        }

        animator.OrNull()?.Play(Guidefalling.Count == 1 ? "GravirationGuide" : "MutilGravirationGuide");
        if (GravirationGuideSprite.IsAlive())
        {
            GravirationGuideSprite.LocalRotation = Guidefalling.Keys.First().ToAngle();
        }
    }
}
