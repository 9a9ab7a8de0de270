/*
 * Builds the goal objects, each method filling the scene object it is given under the name in its
 * Template attribute. The clock and ingredient goals need just their component, and the flood also
 * builds the water that it moves. The others go through Collect, which ties a chip's template to
 * the item it counts as, and Piece finds that template in the content folder.
 */
namespace Tumblewick.Content;

/// <summary>The goals of these chips: pieces made in play, the flood, and collections of the rest.</summary>
internal static class GoalTemplates
{
    /// <summary>The wave's picture is ten cells wide; the body reaches far below it.</summary>
    private const float BodyDepth = 2400;

    /// <summary>
    /// Width of the body in pixels: 20 cells, at the 70 pixels that Roll covers from -35 to 35.
    /// </summary>
    private const float WaveWidth = 1400;

    /// <summary>Loops: the wave rolls a cell's width and back.</summary>
    private static readonly Clip Roll = Clip.Loop(2.4f).X(-35, 35, -35).Y(0, 4, 0);

    [Template(ContentUtill.Folder + nameof(AlarmClockGoal))]
    private static void Clocks(SceneObject t) => t.Add(new AlarmClockGoal());

    [Template(ContentUtill.Folder + nameof(IngredientsGoal))]
    private static void Ingredients(SceneObject t) => t.Add(new IngredientsGoal());

    [Template(ContentUtill.Folder + nameof(FloodGoal))]
    private static void Flood(SceneObject t)
    {
        var water = t.Child("Water");
        water.Picture("Wave", "board/flood_wave", order: -40).Playing(Roll);
        // Lowered by half its depth, 1200, so that its top edge lies at the origin of Water, the
        // point that FloodGoal sets to the surface.
        water.Picture("Body", "board/flood_body", order: -41, y: -BodyDepth / 2).Owner.LocalScale = new Vector2(WaveWidth, BodyDepth) / 16;
        // The goal gets the parent of both pictures, so they move and hide together. The buoy
        // template is what FloodGoal compares broken buoys with.
        t.Add(new FloodGoal { sodaChip = Piece<LifeBuoyChip>("LifeBuoyChip"), sodaLevel = water });
        t.Sounds(("FloodLevel", "InGame/water_rise"));
    }

    /// <summary>
    /// Stones count as GoalItem.Hotdog, whose name does not follow the chip's.
    /// </summary>
    [Template(ContentUtill.Folder + "StoneGoal")]
    private static void Stones(SceneObject t) => t.Add(Collect<StoneChip>("Stone", GoalItem.Hotdog));

    [Template(ContentUtill.Folder + "BellGoal")]
    private static void Bells(SceneObject t) => t.Add(Collect<BellChip>("Bell", GoalItem.Bell));

    [Template(ContentUtill.Folder + "ChangeChipGoal")]
    private static void Changes(SceneObject t) => t.Add(Collect<ChangeChip>("ChangeChip", GoalItem.Change));

    [Template(ContentUtill.Folder + "CompassGoal")]
    private static void Compasses(SceneObject t) => t.Add(Collect<CompassChip>("CompassChip", GoalItem.Compass));

    [Template(ContentUtill.Folder + "JarGoal")]
    private static void Jars(SceneObject t) => t.Add(Collect<JarChip>("JarChip", GoalItem.Jar));

    private static CollectionGoal Collect<T>(string template, GoalItem item)
        where T : ISlotContent => new() { target = Piece<T>(template), type = item };

    private static T Piece<T>(string template)
        where T : class => Templates.Require<T>(ContentUtill.Folder + template);
}
