using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;

namespace Tumblewick.Tests.Game.Content.Bombs;

/// <summary>The grey bombs belong to the click rule, which is not built yet; they are put on the board and hit directly.</summary>
public sealed class GrayBombTests
{
    public static TheoryData<string, (int, int)[]> Blasts => new()
    {
        { "GrayBomb", [(1, 1), (1, 2), (1, 3), (2, 1), (2, 3), (3, 1), (3, 2), (3, 3)] },
        { "HorizontalGrayBomb", [(0, 2), (1, 2), (3, 2), (4, 2)] },
        { "VerticalGrayBomb", [(2, 0), (2, 1), (2, 3), (2, 4)] },
    };

    [Theory]
    [MemberData(nameof(Blasts))]
    public void A_grey_bomb_hits_its_cells_and_leaves_its_own_to_itself(string bomb, (int, int)[] cells)
    {
        using var game = new BombStage("G B Y G B / B Y G B Y / Y G B Y G / G B Y G B / R R G R Y");
        FieldAssistant.main.Add(ContentUtill.GetPrefab<IChip>(bomb)!, game[2, 2], ItemColor.Unknown);

        game.Hit(2, 2);

        Assert.Superset(cells.Append((2, 2)).ToHashSet(), game.Destroyed.ToHashSet());
        Assert.False(((ILevelRuleExclusive)ContentUtill.GetPrefab<IChip>(bomb)!).IsCompatibleWith(game.Rule));
    }
}
