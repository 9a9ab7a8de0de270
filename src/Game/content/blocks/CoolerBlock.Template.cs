namespace Tumblewick.Content;

public sealed partial class CoolerBlock
{
    /// <summary>The fan turns while the cooler waits, and spins up and puffs frost when it blows.</summary>
    private static readonly RigModel Fan = RigModel.Empty
        .Part("fan", "blocks/cooler_fan", x: -3, y: -11)
        .Animation(Rest, Clip.Loop(2).On("fan").Spin(-1))
        .Animation(Blow, Clip.Once(0.6f).On("fan").Spin(-4).Scale(1, (0.5f, 1.15f), 1));

    [Template(ContentUtill.Folder + nameof(CoolerBlock))]
    private static void Build(SceneObject t)
    {
        t.Picture("Body", "blocks/cooler");
        var fan = t.Puppet("Fan", Fan, startWith: Rest, order: 2);
        t.Add(new CoolerBlock { skeleton = fan });
        t.Clips(("Awake", Motion.PopIn)).Sounds(("Action", "InGame/cooler_blow"));
    }
}
