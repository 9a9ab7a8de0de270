namespace Tumblewick.Play;

public sealed partial class BombsBonus
{
    /// <summary>The game's bomb chips that a move left over can become.</summary>
    private static readonly string[] BombKinds = ["HorizontalBomb", "VerticalBomb", "SimpleBomb"];

    // The list holds the bomb kinds that the game has; with none the bonus is complete at once and the stage is won.
    [Template(ContentUtill.Folder + "BombBonus")]
    private static void Build(SceneObject t) => t
        .Add(new BombsBonus
        {
            bombTypes = [.. BombKinds.Select(name => Templates.Find(ContentUtill.Folder + name)?.Get<IChip>()).OfType<IChip>()],
            nodeEffect = ContentUtill.GetPrefab<CollectionEffect>("CollectionEffect"),
        })
        .Owner.Sounds((ShotName, "InGame/bonus_shot"));
}
