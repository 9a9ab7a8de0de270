/*
 * Checks that Rehearsal.Play ends within a minute and hands its callback a moderate number of
 * full-size frames that really draw something.
 */
using SkiaSharp;
using Tumblewick.Desktop;

namespace Tumblewick.Tests.Desktop;

public sealed class RehearsalTests
{
    [Fact]
    public void PlaysItsStageToTheLobbyAndHandsOnFramesOfIt()
    {
        var frames = new List<SKPicture>();
        var took = Rehearsal.Play(frames.Add);

        Assert.True(took < TimeSpan.FromMinutes(1), $"The rehearsal took {took}.");
        Assert.InRange(frames.Count, 50, 200);
        Assert.All(frames, frame => Assert.Equal(new SKRect(0, 0, 540, 960), frame.CullRect));
        Assert.True(frames.Average(frame => frame.ApproximateOperationCount) > 100, "The frames drew next to nothing.");
        // The list keeps the pictures alive after Play returns, so the test must release them
        // itself.
        frames.ForEach(frame => frame.Dispose());
    }
}
