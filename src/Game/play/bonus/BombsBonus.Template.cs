namespace Tumblewick.Play;

public sealed partial class BombsBonus
{
    /// <summary>The game's bomb chips that a move left over can become.</summary>
    private static readonly string[] BombKinds = ["HorizontalBomb", "VerticalBomb", "SimpleBomb"];

    /// <summary>The bonus that stage files name. It lists the bomb kinds that the game has; with none it ends at once.</summary>
    [Template(ContentUtill.Folder + "BombBonus")]
    private static void Build(SceneObject t) => Of(t, BombKinds);

    /// <summary>The richer bonus that a stage file may name: each move left over becomes a colour bomb.</summary>
    [Template(ContentUtill.Folder + "CakeBonus")]
    private static void Cakes(SceneObject t) => Of(t, [NodeBomb.TemplateName]);

    private static void Of(SceneObject t, string[] kinds)
    {
        t.Add(new BombsBonus
        {
            bombTypes = [.. kinds.Select(name => Templates.Find(ContentUtill.Folder + name)?.Get<IChip>()).OfType<IChip>()],
            nodeEffect = Templates.Find(ContentUtill.Folder + "CollectionEffect")?.Get<CollectionEffect>(),
        });
        t.Sounds(("BonusShot", "InGame/bonus_shot"));
    }
}
