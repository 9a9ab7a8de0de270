/*
 * Defines a template with a clip called Spin, with or without a component that names the clip
 * through IAnimated, and expects ClipCheck to report the clip only when nothing names it.
 */
using Tumblewick.Content;
using Tumblewick.Workshop;

namespace Tumblewick.Tests.Workshop;

public sealed class ClipCheckTests
{
    [Theory]
    [InlineData(false, "the clip 'Spin' of 'Spinner' is played by nothing on it")]
    [InlineData(true, null)]
    public void A_clip_that_no_part_of_its_object_plays_is_a_fault(bool declared, string? fault)
    {
        using var host = new HeadlessHost();
        host.World.Enter();
        var template = Templates.Define("Tests/Spinner", t =>
        {
            t.Clips(("Spin", Motion.Pulse));
            if (declared)
            {
                t.Add(new Spinning());
            }
        });

        // Compares the whole list, so an extra fault fails too.
        Assert.Equal(fault is null ? [] : [fault], ClipCheck.Unplayed(template));
    }

    private sealed class Spinning : Component, IAnimated
    {
        /// <summary>
        /// Naming the clip is enough to count as playing it; the name must match the template's.
        /// </summary>
        public IEnumerable<string> GetAnimationNames() => ["Spin"];
    }
}
