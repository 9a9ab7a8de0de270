namespace Tumblewick.Play;

public sealed partial class BombsBonus
{
    /// <summary>The game's bomb chips that a move left over can become.</summary>
    private static readonly string[] BombKinds = ["HorizontalBomb", "VerticalBomb", "SimpleBomb"];

    /// <summary>The bonus that stage files name. It lists the bomb kinds that the game has; with none it ends at once.</summary>
    [Template(ContentUtill.Folder + "BombBonus")]
    private static void Build(SceneObject t)
    {
        t.Add(new BombsBonus
        {
            bombTypes = [.. BombKinds.Select(name => Templates.Find(ContentUtill.Folder + name)?.Get<IChip>()).OfType<IChip>()],
            nodeEffect = Templates.Find(ContentUtill.Folder + "CollectionEffect")?.Get<CollectionEffect>(),
        });
        t.Sounds(("BonusShot", "InGame/bonus_shot"));
    }
}
