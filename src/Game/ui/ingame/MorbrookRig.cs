/*
 * Describes the dormouse as data: a tree of picture parts and a set of named clips that move them,
 * joined in one static Model. Clips find their parts by the same path constants that the parts are
 * declared with, so a path has to change in both places at once. Cheer builds the three star clips
 * out of Hop, and the other clips are written out in place.
 */
namespace Tumblewick.Ui;

/// <summary>Morbrook, the dormouse in an apron, as a rig: he breathes and blinks, hops for each star and droops at a loss.</summary>
public static class MorbrookRig
{
    /// <summary>
    /// These names are the keys under which Model holds its clips. The three star clips play once;
    /// Idle, Fail and the tutorial's poses loop.
    /// </summary>
    public const string Idle = "Idle";
    public const string Star1 = "Star1";
    public const string Star2 = "Star2";
    public const string Star3 = "Star3";
    public const string Fail = "Fail";

    /// <summary>The tutorial's poses: he talks, waves, points at the board and thinks.</summary>
    public const string Talk = "Talk";
    public const string Wave = "Wave";
    public const string Point = "Point";
    public const string Think = "Think";

    /// <summary>
    /// A path names a part beneath its parent, so arms and head follow the body, and eyes and ears
    /// follow the head. Eyes and Ears are only beginnings, completed with "l" or "r".
    /// </summary>
    private const string Head = "body/head";
    private const string ArmLeft = "body/arm_l";
    private const string ArmRight = "body/arm_r";
    private const string Eyes = "body/head/eye_";
    private const string Ears = "body/head/ear_";

    /// <summary>
    /// Key times are shares of a clip's length: the blink in Idle runs from 0.86 to 0.94 of 3.2
    /// seconds, about a quarter of a second. Loops end on the value they began with, so that they
    /// repeat without a jump. Star3 adds a full turn of the body between 0.75 and 1.2 seconds and
    /// holds 360 to its end.
    /// </summary>
    public static RigModel Model { get; } = RigModel.Empty
        .Part(new RigPart("body", "morbrook/body") { At = new(10, 0) })
        .Part(new RigPart(ArmLeft, "morbrook/arm") { At = new(-46, 22), Turn = -28, Order = 1 })
        .Part(new RigPart(ArmRight, "morbrook/arm") { At = new(46, 22), Turn = 28, Order = 1 })
        .Part(new RigPart(Head, "morbrook/head") { At = new(0, 112), Order = 2 })
        .Part(new RigPart(Ears + "l", "morbrook/ear") { At = new(-52, 48), Order = -1 })
        .Part(new RigPart(Ears + "r", "morbrook/ear") { At = new(52, 48), Scale = new(-1, 1), Order = -1 })
        .Part(new RigPart(Eyes + "l", "morbrook/eye") { At = new(-22, 8), Order = 3 })
        .Part(new RigPart(Eyes + "r", "morbrook/eye") { At = new(22, 8), Order = 3 })
        .Animation(Idle, Clip.Loop(3.2f)
            .On("body").Squash(1, 1.03f, 1)
            .On(Head).Turn(0, (0.3f, 3, Ease.Smooth), (0.7f, -2, Ease.Smooth), 0)
            .On(Eyes + "l").ScaleY((0.86f, 1), (0.9f, 0.1f), (0.94f, 1))
            .On(Eyes + "r").ScaleY((0.86f, 1), (0.9f, 0.1f), (0.94f, 1)))
        .Animation(Star1, Cheer(0.8f, hops: 1, height: 26))
        .Animation(Star2, Cheer(1.1f, hops: 2, height: 34))
        .Animation(Star3, Cheer(1.5f, hops: 3, height: 46).On("body").Turn(0, (0.5f, 0), (0.8f, 360, Ease.Smooth), 360))
        .Animation(Fail, Clip.Loop(2.6f)
            .On(Head).Y(-14).Turn(10, 6, 10)
            .On(Ears + "l").Turn(-24)
            .On(Ears + "r").Turn(24)
            .On(Eyes + "l").ScaleY(0.35f)
            .On(Eyes + "r").ScaleY(0.35f)
            .On(ArmLeft).Turn(-6)
            .On(ArmRight).Turn(6)
            .On("body").Squash(0.94f, 0.96f, 0.94f))
        .Animation(Talk, Clip.Loop(1.6f)
            .On("body").Squash(1, 1.04f, 1, 1.03f, 1)
            .On(Head).Turn(0, (0.25f, 5, Ease.Smooth), (0.5f, -3, Ease.Smooth), (0.75f, 4, Ease.Smooth), 0)
            .On(ArmRight).Turn(28, (0.3f, 70, Ease.Smooth), (0.6f, 40, Ease.Smooth), 28)
            .On(Eyes + "l").ScaleY((0.8f, 1), (0.84f, 0.1f), (0.88f, 1))
            .On(Eyes + "r").ScaleY((0.8f, 1), (0.84f, 0.1f), (0.88f, 1)))
        .Animation(Wave, Clip.Loop(1.2f)
            .On(ArmRight).Turn(140, (0.25f, 170, Ease.Smooth), (0.5f, 125, Ease.Smooth), (0.75f, 170, Ease.Smooth), 140)
            .On(Head).Turn(-4, (0.5f, 4, Ease.Smooth), -4)
            .On("body").Squash(1, 1.02f, 1))
        .Animation(Point, Clip.Loop(1.4f)
            .On(ArmRight).Turn(105, (0.5f, 115, Ease.Smooth), 105)
            .On(Head).Turn(-8, (0.5f, -4, Ease.Smooth), -8)
            .On("body").X(0, (0.5f, 6, Ease.Smooth), 0))
        .Animation(Think, Clip.Loop(2.4f)
            .On(ArmLeft).Turn(-150, (0.5f, -140, Ease.Smooth), -150)
            .On(Head).Turn(10, (0.5f, 14, Ease.Smooth), 10)
            .On(Eyes + "l").ScaleY(0.6f)
            .On(Eyes + "r").ScaleY(0.6f));

    /// <summary>Hops with both arms up, a little higher for each star.</summary>
    private static Clip Cheer(float seconds, int hops, float height)
    {
        var clip = Clip.Once(seconds);
        for (var i = 0; i < hops; i++)
        {
            // Divides the clip evenly among the hops: three hops take 0 to 1/3, 1/3 to 2/3 and 2/3
            // to 1. A hop lasts 0.8 seconds in Star1, 0.55 in Star2 and 0.5 in Star3.
            var (from, to) = ((float)i / hops, (float)(i + 1) / hops);
            clip = clip.On("body").With(Hop(height), from, to);
        }

        // Arms and eyes are keyed over the whole clip and not for each hop, so the arms stay up
        // between hops, in Star2 from about 0.13 to 0.94 seconds. The arms turn with opposite
        // signs because they sit on opposite sides.
        return clip
            .On(ArmLeft).Turn(0, (0.12f, -120, Ease.Out), (0.85f, -120), 0)
            .On(ArmRight).Turn(0, (0.12f, 120, Ease.Out), (0.85f, 120), 0)
            .On(Eyes + "l").ScaleY(1, (0.1f, 0.45f), (0.85f, 0.45f), 1)
            .On(Eyes + "r").ScaleY(1, (0.1f, 0.45f), (0.85f, 0.45f), 1);
    }

    /// <summary>
    /// One hop of length 1, which Cheer fits into each share of its clip. The body crouches at 0.1,
    /// peaks at 0.45, lands at 0.85 and gives way again at 0.92. It begins and ends at height 0 and
    /// scale 1, so that hops join smoothly.
    /// </summary>
    private static Clip Hop(float height) => Clip.Once(1)
        .Y(0, (0.45f, height, Ease.Out), (0.85f, 0, Ease.In), 0)
        .Squash(1, (0.1f, 0.9f), (0.45f, 1.06f), (0.85f, 1), (0.92f, 0.9f), 1);
}
