namespace Tumblewick.Play;

public sealed partial class MissionInfo
{
    /// <summary>After this many failures since the last clear, a stage of many colours loses one.</summary>
    private const int FailuresBeforeHelp = 7;

    private const int ColorsThatNeedNoHelp = 4;

    /// <summary>Writes the prepared stage's row of the stage table into the design, which stays the same object.</summary>
    /// <exception cref="KeyNotFoundException">The stage table has no row for <see cref="Level"/>.</exception>
    public LevelDesign ApplyLevelDesign(LevelDesign design)
    {
        var row = Table_stage_database.Data[Level];
        design.firstStarScore = row.star1;
        design.secondStarScore = row.star2;
        design.thirdStarScore = row.star3;
        ChangeMissionCount(design, row);
        ChangeStageMoveCount(design, row.mission_move);
        ChangeColorsCount(design, row.ColorsCount);
        return design;
    }

    /// <summary>Sets the colours of the stage; a player who keeps failing a stage of five or six gets one fewer.</summary>
    public void ChangeColorsCount(LevelDesign design, int colorsCount) =>
        design.colorCount = UserData.Current.GetStageFailCount(Level) > FailuresBeforeHelp && colorsCount > ColorsThatNeedNoHelp
            ? colorsCount - 1
            : colorsCount;

    public void ChangeStageMoveCount(LevelDesign design, int moveCount) => design.movesCount = moveCount;

    /// <summary>The fruit that each logical colour of the stage shows in this attempt: the same for the same stage and seed.</summary>
    public Dictionary<ItemColor, ItemColor> GetMask(LevelDesign design)
    {
        var order = ItemColorUtils.physiscalColors.Unsort(new URandom(Project.randomSeed * design.number));
        var mask = new Dictionary<ItemColor, ItemColor>();
        for (var k = 0; k < design.colorCount && k < order.Count; k++)
        {
            mask[(ItemColor)k] = order[k];
        }

        return mask;
    }
}
