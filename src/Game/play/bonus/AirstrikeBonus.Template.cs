namespace Tumblewick.Play;

public sealed partial class AirstrikeBonus
{
    /// <summary>The airstrike that a stage file may name as its bonus: up to eight rockets a run.</summary>
    [Template(ContentUtill.Folder + "AirstrikeBonus")]
    private static void Build(SceneObject t) => t.Add(new AirstrikeBonus
    {
        rocketEffect = Templates.Find(ContentUtill.Folder + "AirstrikeBombEffect")?.Get<RocketEffect>(),
    });
}
