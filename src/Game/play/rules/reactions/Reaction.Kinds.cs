using System.Collections.Immutable;
using Tumblewick.Content;

namespace Tumblewick.Play;

public abstract partial class Reaction
{
    /// <summary>
    /// Every reaction kind of the game, in the order in which kinds of equal priority run. A new kind of board object with a
    /// reaction adds its constructor here, at its place in that order.
    /// </summary>
    public static ImmutableArray<Func<Reaction>> Kinds { get; } =
    [
        () => new ConveyorBeltReaction(),
        () => new WaterReaction(),
        () => new AlarmClockReaction(),
        () => new BalloonReaction(),
        () => new GeneratorBalloonChipeaction(),
        () => new SodaGoalReaction(),
        () => new RocketChipStackCleaner(),
        () => new LavaChipReaction(),
        () => new ChangeChipReaction(),
        () => new CompassReaction(),
        () => new IceReaction(),
        () => new CoolerReaction(),
        () => new MorbrookNodeBoomReaction(),
        () => new IngredientReaction(),
        () => new BulbReaction(),
    ];
}
