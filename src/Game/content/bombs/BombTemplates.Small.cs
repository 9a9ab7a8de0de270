namespace Tumblewick.Content;

/// <summary>
/// The small bombs that a stage may place: short lines that reach two cells each way, straight, slanted or both, so that they clear
/// a patch around themselves rather than a row.
/// </summary>
internal static partial class BombTemplates
{
    /// <summary>Cells that a small bomb's line reaches from its own.</summary>
    private const int SmallReach = 2;

    [Template(ContentUtill.Folder + "SmallCross")]
    private static void SmallCross(SceneObject t) => Line(t, "bombs/small_cross_{color}", new CrossBomb
    {
        radius = SmallReach,
        top = true,
        right = true,
        bottom = true,
        left = true,
        isMixChip = true,
        BellBlock = true,
    }, "SmallCrossEffect");

    [Template(ContentUtill.Folder + "SmallCrossX")]
    private static void SmallCrossX(SceneObject t) => Line(t, "bombs/small_x_{color}", new CrossBomb
    {
        radius = SmallReach,
        topRight = true,
        bottomRight = true,
        bottomLeft = true,
        topLeft = true,
        isMixChip = true,
        BellBlock = true,
    }, "SmallCrossXEffect");

    /// <summary>Both small crosses at once: eight short lines.</summary>
    [Template(ContentUtill.Folder + "SmallStar")]
    private static void SmallStar(SceneObject t) => Line(t, "bombs/small_star_{color}", new CrossBomb
    {
        radius = SmallReach,
        top = true,
        topRight = true,
        right = true,
        bottomRight = true,
        bottom = true,
        bottomLeft = true,
        left = true,
        topLeft = true,
        CameraShake = true,
        isMixChip = true,
        BellBlock = true,
    }, "SmallCrossEffect");
}
