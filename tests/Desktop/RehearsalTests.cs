using Tumblewick.Desktop;

namespace Tumblewick.Tests.Desktop;

public sealed class RehearsalTests
{
    [Fact]
    public void PlaysItsStageToTheLobby()
    {
        var took = Rehearsal.Play();
        Assert.True(took < TimeSpan.FromMinutes(1), $"The rehearsal took {took}.");
    }
}
