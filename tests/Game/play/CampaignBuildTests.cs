/*
 * Builds stages 1 to 5 of the campaign and checks that each cell of the design is there with a
 * living chip, and that the moves come from the stage table.
 */
using Tumblewick.Board;
using Tumblewick.Data;
using Tumblewick.Play;

namespace Tumblewick.Tests.Game.Play;

public sealed class CampaignBuildTests
{
    public static TheoryData<int> Stages => [1, 2, 3, 4, 5];

    [Theory]
    [MemberData(nameof(Stages))]
    public void A_stage_of_the_campaign_builds_into_a_full_board_that_waits_for_a_move(int number)
    {
        using var stage = new SessionStage();
        // The table is loaded first, because SetInfo and the last check both need the stage's row.
        Table_stage_database.getTableDir("DataTable");
        MissionInfo.Current.SetInfo(number);

        stage.Sessions.StartSession(LevelDesign.selected!);
        stage.Build();

        Assert.Equal(LevelDesign.selected!.slots.Count, Slot.all.Count);
        Assert.All(Slot.all.Values, slot => Assert.True(slot.chip.IsAlive(), $"The cell {slot.position} has no chip."));
        Assert.Equal(Table_stage_database.Data[number].mission_move, SessionStage.Session.GetMovesCount());
    }
}
