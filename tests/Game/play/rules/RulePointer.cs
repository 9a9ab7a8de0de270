using Tumblewick.Board;
using Tumblewick.Core;
using Tumblewick.Play;
using Varnok.GameCore;

namespace Tumblewick.Tests.Game.Play;

/// <summary>Moves of the chain and tap rules, made with the pointer as a player makes them.</summary>
internal static class RulePointer
{
    /// <summary>Presses on the first cell, moves over the others in order, and lets go on the last.</summary>
    public static void Draw(GameSceneWorld game, params (int X, int Y)[] cells)
    {
        game.Press(Cell(cells[0]));
        game.Run(2);
        foreach (var cell in cells.Skip(1))
        {
            game.Move(Cell(cell));
            game.Run(2);
        }

        game.Release(Cell(cells[^1]));
        game.Run(2);
    }

    /// <summary>A long path through neighbours of one colour, found by walking from each cell.</summary>
    public static List<(int X, int Y)> LongestChain()
    {
        List<(int X, int Y)> best = [];
        foreach (var start in Slot.allActive.Values.Where(slot => slot.color.IsPhysicalColor()))
        {
            var path = new List<Slot> { start };
            while (Utils.straightSides.Select(side => path[^1][side]).FirstOrDefault(next =>
                next.IsAlive() && next.color == start.color && !path.Contains(next)) is { } step)
            {
                path.Add(step);
            }

            if (path.Count > best.Count)
            {
                best = [.. path.Select(slot => (slot.position.x, slot.position.y))];
            }
        }

        return best;
    }

    /// <summary>Clicks the cell and waits until the board is still again.</summary>
    public static void Tap(GameSceneWorld game, (int X, int Y) cell)
    {
        game.Click(Cell(cell));
        game.RunUntil(() => GameSceneWorld.Mode is PlayingMode.Wait or PlayingMode.Bonus or PlayingMode.YouWin, seconds: 20);
    }

    /// <summary>One move of a showcase of either rule: the longest chain drawn, or the largest group tapped.</summary>
    public static void BestMove(GameSceneWorld game, string rule)
    {
        if (rule == "chain")
        {
            Draw(game, [.. LongestChain()]);
        }
        else
        {
            TapBiggestGroup(game);
        }
    }

    /// <summary>Taps the largest group on the board.</summary>
    public static void TapBiggestGroup(GameSceneWorld game)
    {
        var biggest = MatchClickRule.FindMoves().MaxBy(group => group.Count)!;
        Tap(game, (biggest[0].position.x, biggest[0].position.y));
    }

    public static Vector2 Cell((int X, int Y) at) => Slot.allActive[new int2(at.X, at.Y)].Owner.Position;
}
