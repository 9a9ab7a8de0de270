/*
 * Checks that UI_CloudAnim plays its clip at once and again at each cycle: a clip of 1 second with
 * a cycle of 10 plays from 0, 10 and 20 seconds.
 */
using Tumblewick.Engine;
using Tumblewick.Ui;

namespace Tumblewick.Tests;

public sealed class CloudAnimTests
{
    [Fact]
    public void A_cloud_plays_at_once_and_then_every_cycle()
    {
        using var host = new HeadlessHost();
        var cloud = new SceneObject("Cloud");
        var anim = cloud.Add(new ClipPlayer { DefaultClip = "Drift" }.Add("Drift", Clip.Once(1).X(0, 40)));
        cloud.Add(new UI_CloudAnim { Anim = anim, CycleTime = 10 });

        List<bool> playing = [];
        foreach (var until in (double[])[0.5, 5, 10.5, 15, 20.5])
        {
            // The list holds points in time, so each run covers only what is left until the next.
            host.Run(until - Time.Now);
            playing.Add(anim.IsPlaying);
        }

        Assert.Equal([true, false, true, false, true], playing);
    }
}
