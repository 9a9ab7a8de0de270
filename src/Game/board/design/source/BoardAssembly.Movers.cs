/*
 * Turns the belts and teleports pictures into modifiers in the slots. Belts first works out which
 * belt feeds which, refuses merges, and then walks the chains to find the belt that starts each
 * one. Teleports pairs each capital letter with its small one and hands the pair to Teleport,
 * which checks the way chips fall before it links them. Gravity must be settled before teleports
 * are read, since their checks follow FallsTo, while belts follow their own arrows.
 */
using Varnok.GameCore;

namespace Tumblewick.Board;

internal sealed partial class BoardAssembly
{
    /// <summary>A chain of belts starts at its head, the belt that no other feeds; a closed loop starts at its first belt.</summary>
    private void Belts(SourcePicture belts)
    {
        var sides = new Dictionary<int2, Side>();
        foreach (var cell in belts.Cells.Where(cell => belts[cell] != '.'))
        {
            if (OnCell(belts, cell).block is not null)
            {
                throw belts.Fault(cell, "A belt carries no block.");
            }

            sides[cell] = Direction(belts, cell);
        }

        // A wall ends a chain as it does in play, where the belt beyond it is no neighbour: the part behind it starts anew.
        int2? Next(int2 cell) => sides.ContainsKey(cell + sides[cell]) && !Walled(cell, sides[cell]) ? cell + sides[cell] : null;
        // Groups the belts by the belt they lead into. A group of two or more is a merge; without
        // merges, each belt has at most one feeder.
        var fed = sides.Keys.Where(cell => Next(cell) is not null).GroupBy(cell => Next(cell)!.Value).ToList();
        if (fed.Find(group => group.Count() > 1) is { } merge)
        {
            throw belts.Fault(merge.Key, "Two belts lead into this one; a chain of belts has one way.");
        }

        // In a row of three belts >>> the second and third are fed, so only the first is a head.
        var heads = sides.Keys.Except(fed.Select(group => group.Key)).ToHashSet();
        var carried = new HashSet<int2>();
        foreach (var head in heads)
        {
            Walk(head);
        }

        // What no head reaches are loops.
        foreach (var cell in sides.Keys.Where(cell => !carried.Contains(cell)))
        {
            // The query above is lazy and tests carried anew at each step. Walk marks the whole
            // loop, so its other belts are passed over and the loop gets one start; a list made
            // beforehand would make each of them a start.
            heads.Add(cell);
            Walk(cell);
        }

        foreach (var (cell, side) in sides)
        {
            var belt = new SlotContent(ContentKinds.Belt, SlotContent.Type.Modifier);
            belt["Direction"].Int = (int)side;
            belt["Starting"].Bool = heads.Contains(cell);
            slots[cell].content.Add(belt);
        }

        void Walk(int2 from)
        {
            int2? on = from;
            // Ends where the chain has no next belt, or at a belt already carried, which is what
            // stops a loop.
            while (on is { } cell && carried.Add(cell))
            {
                on = Next(cell);
            }
        }
    }

    /// <summary>A capital letter is a teleport, and the small one its exit.</summary>
    private void Teleports(SourcePicture teleports)
    {
        var cells = teleports.Cells.Where(cell => teleports[cell] != '.').ToList();
        foreach (var cell in cells)
        {
            var symbol = teleports[cell];
            OnCell(teleports, cell);
            // Each symbol must be unique here, or ToDictionary below would throw on the repeated
            // key.
            if (!char.IsAsciiLetter(symbol) || cells.Count(other => teleports[other] == symbol) > 1)
            {
                var rule = "Draw a teleport once as a capital letter, and its exit once as the small one";
                throw teleports.Fault(cell, $"{rule}; not '{symbol}'.");
            }
        }

        var bySymbol = cells.ToDictionary(cell => teleports[cell]);
        foreach (var (symbol, cell) in bySymbol)
        {
            // Both letters of a pair come through this loop, so a lone one of either case is
            // caught: A looks for a, and a for A. Only the capital then makes the teleport.
            var partner = char.IsAsciiLetterUpper(symbol) ? char.ToLowerInvariant(symbol) : char.ToUpperInvariant(symbol);
            if (!bySymbol.TryGetValue(partner, out var other))
            {
                var fault = char.IsAsciiLetterUpper(symbol)
                    ? $"Teleport {symbol} has no exit {partner}."
                    : $"The exit {symbol} has no teleport {partner}.";
                throw teleports.Fault(cell, fault);
            }

            if (char.IsAsciiLetterUpper(symbol))
            {
                Teleport(teleports, cell, other);
            }
        }
    }

    private void Teleport(SourcePicture teleports, int2 entrance, int2 exit)
    {
        // FallsTo is null at the board's edge, at a gap or at a wall, and only there may a
        // teleport sit.
        if (FallsTo(entrance) is not null)
        {
            throw teleports.Fault(entrance, "A teleport sits where chips fall no further, at the end of their way.");
        }

        var visited = new HashSet<int2>();
        // Follows the fall from the exit. The visited set ends the walk when gravity itself runs
        // in a circle that misses the entrance.
        for (int2? on = exit; on is { } cell && visited.Add(cell); on = FallsTo(cell))
        {
            if (cell == entrance)
            {
                throw teleports.Fault(entrance, "This teleport's exit leads back into it.");
            }
        }

        var teleport = new SlotContent(ContentKinds.Teleport, SlotContent.Type.Modifier);
        teleport["target"].Coordinate = exit;
        slots[entrance].content.Add(teleport);
        // Fed reads this set, so that an exit doesn't count as starved.
        teleportExits.Add(exit);
    }
}
