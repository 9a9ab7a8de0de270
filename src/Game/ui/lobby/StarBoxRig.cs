namespace Tumblewick.Ui;

/// <summary>The star gift's box: it sits still while it fills, and hops with its lid rattling once the gift can be opened.</summary>
public static class StarBoxRig
{
    public const string Active = "Active";
    public const string Idle = "Idle";

    private const string Box = "box";
    private const string Lid = "box/lid";

    public static RigModel Model { get; } = RigModel.Empty
        .Part(new RigPart(Box, "lobby/starbox") { At = new(0, -6) })
        .Part(new RigPart(Lid, "lobby/starbox_lid") { At = new(0, 34), Order = 1 })
        .Animation(Idle, Clip.Once(0.5f)
            .On(Box).Squash(0.92f, (0.4f, 1.06f, Ease.Out), 1)
            .On(Lid).Y(10, (0.4f, 0, Ease.Out), 0))
        .Animation(Active, Clip.Loop(1.4f)
            .On(Box).Turn(0, (0.1f, -6), (0.2f, 6), (0.3f, -4), (0.4f, 0), 0).Squash(1, (0.05f, 0.92f), (0.2f, 1.06f), (0.4f, 1), 1)
            .On(Lid).Y(0, (0.12f, 16, Ease.Out), (0.3f, 0, Ease.In), 0).Turn(0, (0.12f, 8), (0.3f, 0), 0));
}
