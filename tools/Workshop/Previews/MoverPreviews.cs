using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Play;

namespace Tumblewick.Workshop;

/// <summary>The showcase boards of belts, teleports and water, at rest and during the step that follows a move.</summary>
internal static class MoverPreviews
{
    [Preview("Movers", "belts")]
    private static IEnumerator Belts() => ChipPreviews.Build("belts");

    /// <summary>The loop turns and the line pushes: frames show the chips on their way and the front one sliding off.</summary>
    [Preview("Movers", "belts-moving")]
    private static IEnumerator BeltsMoving()
    {
        yield return ChipPreviews.Build("belts");
        var belts = new ConveyorBeltReaction();
        belts.GroupInit();
        SessionInfo.current!.rule.StartRoutine(belts.React());
        yield return null;
    }

    [Preview("Movers", "water")]
    private static IEnumerator Water() => ChipPreviews.Build("water");

    /// <summary>The pool's chips shrink away in a splash.</summary>
    [Preview("Movers", "drowning")]
    private static IEnumerator Drowning()
    {
        yield return ChipPreviews.Build("water");
        SessionInfo.current!.rule.StartRoutine(new WaterReaction().React());
        yield return null;
    }
}
