/*
 * Checks what a generator makes, how its settings pass through a snapshot and where its pipe
 * stands. Most tests use Generating, which draws a column of three empty cells with the generator
 * on top and gives it a chance of making a StoneChip. Settle then lets the board fall until it is
 * full and still, and the tests count or read the chips. StoneGoal stands among the session's
 * goals to steer how many stones may come.
 */
using System.Xml.Linq;
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Play;
using Varnok.GameCore;

namespace Tumblewick.Tests.Game.Board;

public sealed class SlotGeneratorTests
{
    /// <summary>
    /// Names the template and also forms the parameter name "probability_TestStone", so both must
    /// stay the same.
    /// </summary>
    private const string Stone = "TestStone";

    /// <summary>
    /// Without a counting goal the chance decides: 1 fills the three cells with stones and 0 gives
    /// none. With one the goal decides: a chance of 0.5 gives none when it refuses, and 0.01 gives
    /// three when it allows.
    /// </summary>
    [Theory]
    [InlineData(1f, false, false, 3)]
    [InlineData(0f, false, false, 0)]
    [InlineData(0.5f, true, false, 0)]
    [InlineData(0.01f, true, true, 3)]
    public void A_kind_comes_by_its_chance_or_when_a_goal_counts_it_only_as_the_goal_allows(float chance, bool counted, bool allowed, int stones)
    {
        using var stage = Generating(chance);
        // The goal allows stones when MissionActive is 10 and refuses them at 0, with
        // MissionCreateMax at 10 in both cases.
        var goal = new SceneObject("Goal").Add(new StoneGoal { counts = counted, MissionActive = allowed ? 10 : 0, MissionCreateMax = 10, IsCreate = true });
        SessionInfo.current!.goals.Add(goal);

        Assert.True(stage.Settle());

        Assert.Equal(stones, ILiveContentUtill.GetAll<StoneChip>().Count);
        // The column holds three chips, so each cell that got no stone must hold a simple chip.
        Assert.Equal(3 - stones, ILiveContentUtill.GetAll<SimpleChip>().Count);
    }

    [Fact]
    public void The_snapshot_keeps_the_chances_the_switches_and_the_queued_colours()
    {
        using var stage = Generating(0.25f);
        var generator = stage[0, 2].GetModifier<SlotGenerator>()!;
        generator.charge.AddRange([ItemColor.Green, ItemColor.Purple]);
        var xml = new XElement("Generator");

        generator.Serialize(xml);
        var entry = new SlotContent("Generator", SlotContent.Type.Modifier);
        // Deserialize fills the entry, from which a board sets up its generator later; the queue
        // is not among the parameters checked here.
        generator.Deserialize(xml, entry);

        Assert.Equal("0.25", xml.Element("probability_" + Stone)!.Attribute("value")!.Value);
        // The queue is written as colour numbers joined by semicolons: Green is 1 and Purple is 4.
        Assert.Equal(("1;4", 0.25f), (xml.Element("charge")!.Value, entry["probability_" + Stone].Float));
        Assert.Equal([ItemColor.Green, ItemColor.Purple], generator.charge);

        // A snapshot is read through the template, so the queue reaches the generator that the board builds from the entry.
        var restored = ContentUtill.Emit(ContentUtill.GetPrefab<SlotGenerator>()!);
        restored.Setup(stage[0, 2]);
        // Setup ties the new generator to its cell first; the entry then hands over its settings
        // and the queue.
        restored.OnSetupByContentInfo(stage[0, 2], entry);
        Assert.Equal([ItemColor.Green, ItemColor.Purple], restored.charge);
    }

    /// <summary>
    /// The value 0.125 needs three decimals and 0.05 has no exact binary form, so rounding the text
    /// too far would show.
    /// </summary>
    [Theory]
    [InlineData(0.125f)]
    [InlineData(0.05f)]
    public void A_chance_reads_back_from_the_snapshot_as_it_was(float chance)
    {
        using var stage = Generating(chance);
        var generator = stage[0, 2].GetModifier<SlotGenerator>()!;
        var (xml, entry) = (new XElement("Generator"), new SlotContent("Generator", SlotContent.Type.Modifier));

        generator.Serialize(xml);
        generator.Deserialize(xml, entry);

        Assert.Equal(chance, entry["probability_" + Stone].Float);
    }

    [Fact]
    public void Queued_colours_come_first_and_in_order()
    {
        using var stage = new BoardStage("*_\n_\n_", build: false);
        stage.Build();
        // The generator exists only after Build, and the queue must be filled before Settle starts
        // the fall.
        stage[0, 2].GetModifier<SlotGenerator>()!.charge.AddRange([ItemColor.Yellow, ItemColor.Green, ItemColor.Yellow]);

        Assert.True(stage.Settle());

        // Three queued colours fill three cells, the first of them falling to the bottom row, so
        // no drawn colour can appear.
        Assert.Equal("Y\nG\nY", stage.Picture());
    }

    /// <summary>
    /// The three cases fall down, up and left. The pipe lies against the direction of fall: above
    /// the top cell, below the bottom one, or to the right of the rightmost one.
    /// </summary>
    [Theory]
    [InlineData("*_\n_\n_", 2, "", 0, 1, 0)]
    [InlineData("_\n_\n*_", 0, "Top", 0, -1, 180)]
    [InlineData("_ *_", 0, "Left", 1, 0, -90)]
    public void The_pipe_stands_on_the_edge_where_chips_come_in_and_points_their_way(
        string picture, int row, string fall, int towardX, int towardY, float turn)
    {
        var rows = picture.Split('\n');
        var (width, height) = (rows[0].Split(' ').Length, rows.Length);
        // Gives each cell of the picture the setting named by fall, with value 1. An empty name
        // leaves the usual downward fall and needs no extension.
        var cells = fall == "" ? [] : Enumerable.Range(0, width).SelectMany(x => Enumerable.Range(0, height).Select(y => (x, y, fall, 1f))).ToArray();
        using var stage = new BoardStage(picture, edit: design =>
        {
            if (cells.Length > 0)
            {
                design.extensions.Add(BoardStage.Extension("AntiGravitation", cells));
            }
        });
        var generator = ILiveContentUtill.GetAll<SlotGenerator>().Single();

        Assert.True(stage.Settle());

        var pipe = generator.pipe!.Owner;
        Assert.Equal(row, generator.slot!.position.y);
        // Only the side of the cell is compared here; the distance is checked on its own below.
        Assert.Equal((towardX, towardY), (Math.Sign(pipe.LocalPosition.X), Math.Sign(pipe.LocalPosition.Y)));
        Assert.Equal(turn, pipe.LocalRotation);
        // Half a cell and a little more: the pipe straddles the edge.
        Assert.Equal(76 / Sprite.PixelsPerUnit, pipe.LocalPosition.Length(), 0.001f);
    }

    /// <summary>
    /// The template is defined inside the edit step, since that runs when the world exists and
    /// before the board is built. The top cell of three rows is (0, 2), and its generator is
    /// content[0] because the picture puts it in first.
    /// </summary>
    private static BoardStage Generating(float chance) => new(
        "*_\n_\n_",
        edit: design =>
        {
            Templates.Define(ContentUtill.Folder + Stone, t => t.Add(new StoneChip()));
            ContentUtill.GetPrefab(Stone);
            design.slots.Find(slot => slot.position == new int2(0, 2))!.content[0]["probability_" + Stone].Float = chance;
        });

    /// <summary>
    /// A chip that a generator makes by chance. It ends at once when destroyed and writes nothing
    /// of its own to a snapshot.
    /// </summary>
    private sealed class StoneChip : IChip, IGeneratedWithProbability, IDestroyable
    {
        public int destroyReward => 1;

        public IEnumerator Destroying()
        {
            yield break;
        }

        public override void Serialize(XElement xml)
        {
        }

        public override void Deserialize(XElement xml, SlotContent slotContent)
        {
        }
    }

    /// <summary>
    /// A goal that is never complete and that counts stones only when counts is set, so a test can
    /// switch its influence on the generator.
    /// </summary>
    private sealed class StoneGoal : ILevelGoal
    {
        public bool counts { get; init; }

        public override bool IsComplete() => false;

        public override int Count() => 10;

        public override bool IsGoalType(Type kind) => counts && kind == typeof(StoneChip);
    }
}
