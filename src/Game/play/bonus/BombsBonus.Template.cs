namespace Tumblewick.Play;

public sealed partial class BombsBonus
{
    /// <summary>The bonus that stage files name. It lists no bomb kinds until the board's bombs exist, and so ends at once.</summary>
    [Template(ContentUtill.Folder + "BombBonus")]
    private static void Build(SceneObject t)
    {
        t.Add(new BombsBonus());
        t.Sounds(("BonusShot", "InGame/bonus_shot"));
    }
}
