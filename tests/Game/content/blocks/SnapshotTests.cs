/*
 * Checks that a damaged block or tile saves its current state, not the one it was placed with.
 * Four contents each lose one layer to a blast, are written into an XML element, and are then read
 * from that element into a fresh SlotContent entry. The written text and the entry are both
 * compared.
 */
using System.Xml.Linq;
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Play;
using Tumblewick.Tests.Game.Play;

namespace Tumblewick.Tests.Game.Content.Blocks;

public sealed class SnapshotTests
{
    /// <summary>What a kind writes into the stage snapshot, and reads back into a content entry, after it has lost a layer.</summary>
    [Fact]
    public void Blocks_and_tiles_write_their_settings_into_the_snapshot_and_read_them_back()
    {
        using var game = new RuleStage(
            """
            G B _ Y
            R G R Y
            B R B G
            """,
            generators: false,
            headings: "key r = RockBlock layer=3\nkey x = ColorBoxBlock color=B layer=4\nkey h = CheeseTile group=2 layer=2\nkey l = Lock color=Y layer=7",
            layer: """
            . . r x
            . . . l
            h . . .
            """);
        // The contents were made in the present generation and would ignore the blast without this
        // step.
        game.Rule.matchDate++;
        var blast = new HitContext(HitReason.BombExplosion, hasCarpet: false);
        game[2, 2].Hit(blast);
        game[3, 2].Hit(blast);
        game[3, 1].Hit(blast);
        game[0, 0].Hit(blast);

        (ISlotContent Content, string Written)[] cases =
        [
            (game[2, 2].block!, "layer=2"),
            (game[3, 2].block!, "color=2 layer=3"),
            (game[0, 0].modifiers.OfType<CheeseTile>().Single(), "group=2 layer=1"),
            (game[3, 1].block!, "color=3 layer=6"),
        ];
        foreach (var (content, written) in cases)
        {
            // The element and the entry both take the name of the content's owner, so the two
            // stand for the same kind.
            var element = new XElement(content.Owner.Name);
            content.Serialize(element);
            var entry = new SlotContent(content.Owner.Name, SlotContent.Type.Block);
            content.Deserialize(element, entry);

            // The attributes are joined in the order written, so a change of order fails as well.
            // Colours are stored as numbers: B is 2 and Y is 3.
            Assert.Equal(written, string.Join(' ', element.Attributes().Select(attribute => $"{attribute.Name}={attribute.Value}")));
            // A colour is held in the entry as an ItemColor and has to be cast back to its number,
            // while layer and group are read as Int.
            Assert.All(element.Attributes(), attribute => Assert.Equal(
                attribute.Value,
                attribute.Name == "color" ? ((int)entry["color"].ItemColor).ToString(CultureInfo.InvariantCulture) : entry[attribute.Name.LocalName].Int.ToString(CultureInfo.InvariantCulture)));
        }
    }
}
