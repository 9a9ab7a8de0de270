/*
 * Settles how chips move over the board and where new ones enter, then adds the tutorial and the
 * carpet count. Flow reads its optional pictures in a fixed order, because gravity fills falls,
 * which teleports and Fed read through FallsTo, and teleports fill teleportExits, which Fed needs
 * too. Generators come last: on the marked cells, or on the starved ones when there is no
 * generators picture. Run calls Tutorial and CountCarpet afterwards.
 */
using System.Xml;
using System.Xml.Linq;
using Varnok.GameCore;

namespace Tumblewick.Board;

internal sealed partial class BoardAssembly
{
    private void Flow(List<SourcePicture> pictures)
    {
        SourcePicture? Picture(string kind) => pictures.Find(picture => picture.Kind == kind);
        if (Picture("gravity") is { } gravity)
        {
            Gravity(gravity);
        }

        if (Picture("belts") is { } belts)
        {
            Belts(belts);
        }

        if (Picture("teleports") is { } teleports)
        {
            Teleports(teleports);
        }

        // With every cell falling to the bottom, a plain top cell of a column is starved, and so
        // is a cell right under an UndeadBlocker. A teleport exit is not.
        source.Starved.AddRange(slots.Keys.Where(cell => !Fed(cell) && !Lasting(slots[cell])));
        var marked = Picture("generators") is { } generators ? Marked(generators, 'G', "a generator") : source.Starved;
        // Marked is lazy, so ToList runs its checks on the whole picture before the first
        // generator is placed.
        foreach (var cell in marked.ToList())
        {
            var generator = new SlotContent(ContentKinds.Generator, SlotContent.Type.Modifier) { parameters = reading.Spawns.Clones() };
            slots[cell].content.Add(generator);
        }
    }

    /// <summary>With gravity of its own, every cell falls the way its arrow points.</summary>
    private void Gravity(SourcePicture gravity)
    {
        var entries = new List<SlotExtension>();
        foreach (var cell in gravity.Cells)
        {
            if (gravity[cell] == '.')
            {
                // A dot is right only where the board has no cell; there it is skipped.
                if (slots.ContainsKey(cell))
                {
                    throw gravity.Fault(cell, "Every cell needs a direction: > ^ < or v.");
                }

                continue;
            }

            OnCell(gravity, cell);
            falls[cell] = Direction(gravity, cell);
            var entry = new SlotExtension(cell);
            // The indexer adds a parameter named after the side, and Bool stores 1 in it.
            entry[falls[cell].ToString()].Bool = true;
            entries.Add(entry);
        }

        source.Extensions.Add(new SourceExtension("AntiGravitation", entries, []));
    }

    /// <summary>Whether chips fall into the cell from a neighbour, past no block that stays for good, or come in by a teleport.</summary>
    private bool Fed(int2 cell) =>
        teleportExits.Contains(cell)
        || Utils.straightSides.Any(side => slots.TryGetValue(cell + side, out var from) && FallsTo(from.position) == cell && !Lasting(from));

    private static bool Lasting(SlotSettings slot) => slot.block is { name: "UndeadBlocker" or "CoolerBlock" };

    private IEnumerable<int2> Marked(SourcePicture picture, char mark, string what)
    {
        foreach (var cell in picture.Cells.Where(cell => picture[cell] != '.'))
        {
            if (picture[cell] != mark)
            {
                throw picture.Fault(cell, $"Mark {what} with {mark}, and nothing with '{picture[cell]}'.");
            }

            OnCell(picture, cell);
            yield return cell;
        }
    }

    private SlotSettings OnCell(SourcePicture picture, int2 cell) =>
        slots.GetValueOrDefault(cell) ?? throw picture.Fault(cell, $"'{picture[cell]}' lies where the board has no cell.");

    private void Tutorial()
    {
        if (reading.Tutorial is not var (line, script))
        {
            return;
        }

        // XML allows one root element, so the wrapper lets a script hold several elements side by
        // side. The wrapped text is also what gets stored.
        var text = $"<Actions>\n{script}\n</Actions>";
        try
        {
            _ = SafeXml.ParseElement(text);
        }
        catch (XmlException fault)
        {
            var row = Math.Clamp(fault.LineNumber - 1, 1, script.Count('\n') + 1);
            throw new StageSourceException(line.Number + row, $"The tutorial is not well-formed XML: {fault.Message}");
        }

        source.Extensions.Add(new SourceExtension("Dialogue", [], [new LevelParameter("actions") { Text = text }]));
    }

    /// <summary>A carpet goal counts the cells that can take carpet.</summary>
    private void CountCarpet()
    {
        if (source.Goals.FindIndex(goal => goal.Kind?.Mission == eStageMission.Carpet) is var index and >= 0)
        {
            // Layers are placed by now, so their contents count too: ten cells, two of them with
            // an UndeadBlocker, give 8.
            string[] bare = ["UndeadBlocker", "CoolerBlock", "CarpetTile"];
            source.Goals[index].Counts[0] = (eStageMission.Carpet, slots.Values.Count(slot => !bare.Any(slot.HasContent)));
        }
    }
}
