/*
 * Checks which room a stage number falls into, at the edges of the rows of the map, and that rooms
 * share neither paper nor shelf.
 */
using Tumblewick.Ui;

namespace Tumblewick.Tests.Game.KitParts;

public sealed class MapRoomTests
{
    [Theory]
    [InlineData(1, "ROOM_PANTRY")]
    [InlineData(100, "ROOM_PANTRY")]
    [InlineData(101, "ROOM_KITCHEN")]
    [InlineData(201, "ROOM_CELLAR")]
    [InlineData(400, "ROOM_ATTIC")]
    [InlineData(401, "ROOM_GREENHOUSE")]
    [InlineData(900, "ROOM_GREENHOUSE")]
    public void A_stage_is_played_in_the_room_that_its_row_of_the_map_shows(int stage, string room)
    {
        Assert.Equal(room, MapRoom.OfStage(stage).NameKey);
        // Stages count from 1 and rows from 0, so one is taken off first; without that the last
        // stage of a row would fall into the next.
        Assert.Same(MapRoom.OfStage(stage), MapRoom.Of((stage - 1) / MapRoom.StagesPerRow));
    }

    [Fact]
    public void Each_room_has_a_backdrop_of_its_own()
    {
        Assert.Equal(MapRoom.All.Count, MapRoom.All.Select(room => room.Paper).Distinct().Count());
        Assert.Equal(MapRoom.All.Count, MapRoom.All.Select(room => string.Join(' ', room.Shelf)).Distinct().Count());
    }
}
