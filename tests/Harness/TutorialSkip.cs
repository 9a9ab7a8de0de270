using Tumblewick.Core;
using Tumblewick.Play;

namespace Tumblewick.Tests;

/// <summary>For tests of a stage's play that don't follow its tutorial: the player presses the tutorial's skip button.</summary>
internal static class TutorialSkip
{
    public static void SkipTutorial(this HeadlessHost host)
    {
        if (!host.TryRunUntil(() => ILiveContentUtill.GetAll<Dialogue>().FirstOrDefault() is { } shown && shown.btn_Skip.Owner.IsActive, 10))
        {
            return;
        }

        host.Click(ILiveContentUtill.GetAll<Dialogue>().Single().btn_Skip.Owner);
        host.Run(2);
    }
}
