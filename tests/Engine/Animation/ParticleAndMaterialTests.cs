/*
 * Tests particle systems and sprite materials through a headless host, partly by the pixels of its
 * pictures and partly by state such as IsPlaying and the crowd's share. Spray is the common
 * emitter, and Pixels turns the current picture into a bitmap for comparison. Several tests mix
 * steps with draws on purpose, because drawing must not change how particles move, while the crowd
 * test draws between its steps.
 */
using SkiaSharp;

namespace Tumblewick.Tests;

public sealed class ParticleAndMaterialTests
{
    private static readonly Emitter Spray = new("effects/dot") { Burst = 20, Rate = 30, Duration = 0.5f, Speed = (100, 900), Gravity = 500 };

    [Fact]
    public void Particles_look_the_same_whether_or_not_earlier_frames_were_drawn_and_differ_by_seed()
    {
        Assert.Equal(Frame(seed: 1, drawAll: false), Frame(seed: 1, drawAll: true));
        Assert.NotEqual(Frame(seed: 1, drawAll: false), Frame(seed: 2, drawAll: false));

        // Always runs 20 steps and draws the last frame; drawAll adds a draw after each step.
        // Equal bytes for both settings show that particles depend on time and seed, not on
        // earlier draws.
        static byte[] Frame(int seed, bool drawAll)
        {
            using var host = new HeadlessHost(new WorldSetup { Width = 90, Height = 160 });
            new SceneObject("Spray").Add(new ParticleSystem(Spray) { Seed = seed });
            for (var frame = 0; frame < 20; frame++)
            {
                host.Step();
                (drawAll ? host.Picture() : null)?.Dispose();
            }

            using var picture = Pixels(host);
            return picture.Bytes;
        }
    }

    [Fact]
    public void A_system_plays_until_its_last_particle_dies_and_a_copy_takes_the_template_s_row()
    {
        using var host = new HeadlessHost();
        var template = Templates.Define("Spray", t => t.Add(new ParticleSystem(Spray))).Require<ParticleSystem>();
        // Set on the template before the copy is made, so the copy must take the row over.
        template.Row = 1;
        var copy = template.Instantiate();

        // Emission stops after 0.5 s, but the system goes on playing until its last particle dies,
        // somewhere between 0.95 and 1.05 s.
        host.Run(0.95);
        Assert.Equal((true, 1), (copy.IsPlaying, copy.Row));
        host.Run(0.1);
        Assert.False(copy.IsPlaying);
    }

    [Fact]
    public void A_blast_of_many_bursts_at_once_thins_them_until_the_crowd_has_flown()
    {
        using var host = new HeadlessHost(new WorldSetup { Width = 90, Height = 160 });
        void Burst(int systems) => Enumerable.Range(0, systems).ToList().ForEach(_ => new SceneObject("Burst").Add(new ParticleSystem(Spray)));

        Burst(5);
        Assert.Equal(1, ParticleCrowd.Current.Share());
        // No step lies between the two calls, so 65 systems now start in one frame, with bursts of
        // 20 each: 1300 particles instead of 100.
        Burst(60);
        Assert.InRange(ParticleCrowd.Current.Share(), 0.15f, 0.17f);
        host.Picture().Dispose();

        // In the next frame the thinned blast is in flight and fills the budget, so a new burst draws the least share.
        host.Step();
        Burst(5);
        Assert.Equal(ParticleCrowd.LeastShare, ParticleCrowd.Current.Share());
        // A second is enough for the Spray systems to finish, after which new bursts may have
        // their full share again.
        host.Run(1);
        host.Picture().Dispose();
        host.Step();
        Assert.Equal(1, ParticleCrowd.Current.Share());
    }

    [Fact]
    public void A_material_fills_a_sprite_from_the_bottom_and_turns_its_hue()
    {
        using var host = new HeadlessHost();
        var berry = new SceneObject("Berry").Add(new SpriteRenderer { Sprite = Sprite.Named("chips/fruit_red"), Size = new Vector2(800) });
        berry.Material.SetFloat(Material.Progress, 0.5f);
        berry.Material.SetFloat(Material.Hue, 120);

        using var picture = Pixels(host);
        // The two points lie 20 pixels above and below the middle of a picture 960 high. At half
        // progress the upper one stays empty and the lower one is filled, its red turned to green
        // by 120 degrees of hue.
        var (upper, lower) = (picture.GetPixel(270, 460), picture.GetPixel(270, 500));
        Assert.Equal(SKColors.Black, upper);
        Assert.True(lower.Green > lower.Red && lower.Green > lower.Blue, $"{lower} is not green");
    }

    /// <summary>
    /// The caller owns the bitmap and must dispose it; the image it is made from is released here.
    /// </summary>
    private static SKBitmap Pixels(HeadlessHost host)
    {
        using var picture = host.Picture();
        return SKBitmap.FromImage(picture);
    }
}
