/*
 * Supplies the moving parts of the sampler's stage, a rig of circling fruit and a looping shower
 * of sparks, both built anew whenever they are read.
 */
namespace Tumblewick.Workshop;

internal static partial class Sampler
{
    /// <summary>
    /// The satellites stand 120 degrees apart and are named under the ring, so the ring's spin
    /// alone carries them round. The rays are scaled by their sprite's size to measure 280 whatever
    /// the picture's resolution.
    /// </summary>
    private static RigModel Juggler => RigModel.Empty
        .Part(new RigPart("rays", "effects/rays") { Scale = new Vector2(280) / Sprite.Named("effects/rays").Size })
        .Part("ring")
        .Part(Satellite("blue", 90))
        .Part(Satellite("green", 210))
        .Part(Satellite("yellow", 330))
        .Part("berry", "chips/fruit_red")
        .Animation("Juggle", Clip.Loop(4)
            .On("rays").Spin(-1).Alpha(0.3f, 0.55f, 0.3f)
            .On("ring").Spin()
            .On("berry").Squash(1, 1.12f, 0.9f, 1.12f, 0.9f, 1).Turn(0, 8, -8, 8, -8, 0));

    private static Emitter Sparkles => new("effects/spark")
    {
        Rate = 16,
        Duration = 1,
        Loops = true,
        Lifetime = (0.6f, 1f),
        Radius = (60, 110),
        Speed = (20, 60),
        Size = (26, 54),
        Colors = [Color.White, Color.Hex(0xFFE98A)],
    };

    private static RigPart Satellite(string color, float degrees) =>
        new($"ring/{color}", $"chips/fruit_{color}") { At = Vector2.UnitX.Rotated(degrees) * 100, Scale = new Vector2(0.5f) };
}
