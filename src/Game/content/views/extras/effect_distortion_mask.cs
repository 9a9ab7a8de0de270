/*
 * Sets both distortion strengths of the particle material each frame, scaled by the share of the
 * start lifetime still left.
 */
namespace Tumblewick.Content;

/// <summary>Makes its object's particles quiver, less and less over their life.</summary>
public class effect_distortion_mask : Component
{
    private ParticleSystem particles = null!;

    public float Strength { get; init; } = 0.04f;

    protected override void Start()
    {
        particles = Owner.Require<ParticleSystem>();
        Apply(Strength);
    }

    /// <summary>
    /// A quarter of the way through, 0.04 becomes 0.03; past the lifetime the clamp holds it at 0.
    /// </summary>
    protected override void Update() => Apply(Strength * Maths.Clamp01(1 - particles.Elapsed / particles.StartLifetime));

    private void Apply(float strength)
    {
        particles.Material.SetFloat(Material.StrengthX, strength);
        particles.Material.SetFloat(Material.StrengthY, strength);
    }
}
