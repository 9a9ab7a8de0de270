/*
 * Registers small templates under the names that hand-written stage files use, so that a design
 * can look up its rule, bonus, goal and extensions. The components do next to nothing, since
 * reading a design needs only their kind and name.
 */
using Tumblewick.Board;
using Tumblewick.Core;
using Tumblewick.Play;

namespace Tumblewick.Tests.Game.Board;

/// <summary>Templates of the names that the stage files below use, each carrying the kind of component that its place asks for.</summary>
internal static class DesignTemplates
{
    /// <summary>
    /// Call it once a HeadlessHost exists and before a design is read, or a goal's name would be
    /// reported as missing.
    /// </summary>
    public static void Define()
    {
        Templates.Define(ContentUtill.Folder + "MatchThreeSwap", t => t.Add(new MatchThreeSwapRule()));
        Templates.Define(ContentUtill.Folder + "BombBonus", t => t.Add(new Bonus()));
        Templates.Define(ContentUtill.Folder + "ColorCollectionGoal", t => t.Add(new Goal()));
        Templates.Define(ContentUtill.Folder + "Walls", t => t.Add(new Extension()));
        Templates.Define(ContentUtill.Folder + "Dialogue", t => t.Add(new Extension()));
    }

    private sealed class Bonus : CompleteBonus
    {
        public override IEnumerator Logic()
        {
            yield break;
        }

        public override bool IsComplete() => true;
    }

    private sealed class Goal : ILevelGoal;

    private sealed class Extension : ILevelExtension
    {
        public override void Setup(LevelExtensionInfo entry)
        {
        }
    }
}
