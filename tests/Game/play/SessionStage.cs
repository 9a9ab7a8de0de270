using System.Text;
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;

namespace Tumblewick.Tests.Game.Play;

/// <summary>
/// The managers of the game scene over a <see cref="StageWorld"/>, and stages packaged as the game packages them: a stage file and
/// its row of the stage table. A started session runs the real stage routine of the swap rule.
/// </summary>
internal sealed class SessionStage : IDisposable
{
    public const string Rock = "TestRock";

    private readonly StageWorld world = new();

    /// <param name="packaged">Plays the game's own stages and stage table instead of those that the test packages.</param>
    public SessionStage(bool packaged = false)
    {
        Templates.Define(ContentUtill.Folder + "BombBonus", t => t.Add(new QuietBonus()));
        var rock = Templates.Define(ContentUtill.Folder + Rock, t => t.Add(new RockBlock()));
        Templates.Define(ContentUtill.Folder + "RockBlockGoal", t => t.Add(new CollectionGoal
        {
            target = rock.Require<RockBlock>(),
            type = GoalItem.RockBlock,
            toDestroyAllTargets = true,
        }));
        Templates.Define(ContentUtill.Folder + "RockCountGoal", t => t.Add(new CollectionGoal
        {
            target = rock.Require<RockBlock>(),
            type = GoalItem.RockBlock,
        }));
        var core = new SceneObject("Core");
        core.Add(new Project());
        AudioAssistant.AddTo(core);
        core.Add(new ControlAssistant());
        new SceneObject("Camera").Add(new Camera()).Owner.Add(new GameCamera());
        Field = core.Add(new FieldAssistant());
        Sessions = core.Add(new SessionAssistant());
        Levels = core.Add(new LevelAssistant());
        ContentUtill.GetPrefab(Rock);
        if (!packaged)
        {
            Table_stage_database.Data = [];
        }
    }

    public HeadlessHost Host => world.Host;

    public List<string> Heard => world.Heard;

    public FieldAssistant Field { get; }

    public SessionAssistant Sessions { get; }

    public LevelAssistant Levels { get; }

    public static SessionInfo Session => SessionInfo.current!;

    /// <summary>Packages a stage: its file from the design, and a row with the file's own numbers and counts unless changed.</summary>
    public Table_stage_database Package(LevelDesign design, Action<Table_stage_database>? change = null)
    {
        var row = new Table_stage_database
        {
            index = design.number,
            stage = design.number,
            LevelID = design.number.ToString(CultureInfo.InvariantCulture),
            star1 = design.firstStarScore,
            star2 = design.secondStarScore,
            star3 = design.thirdStarScore,
            mission_move = design.movesCount,
            ColorsCount = design.colorCount,
        };
        var counts = new List<(eStageMission kind, int count)>();
        foreach (var goal in design.goals)
        {
            if (goal.prefab is ColorCollectionGoal)
            {
                row.CC_count = goal["count"].Int;
                counts.AddRange(Enumerable.Range(0, row.CC_count).Select(i => (eStageMission.Color_A + i, goal[$"count_{i}"].Int)));
            }
            else
            {
                counts.Add((eStageMission.NONE, goal["count"].Int));
            }
        }

        counts.AddRange(Enumerable.Repeat((eStageMission.NONE, 0), 4));
        (row.mission1_count, row.mission2_type, row.mission2_count) = (counts[0].count, counts[1].kind, counts[1].count);
        (row.mission3_type, row.mission3_count, row.mission4_count) = (counts[2].kind, counts[2].count, counts[3].count);
        change?.Invoke(row);
        Table_stage_database.Data[row.index] = row;
        Resources.Replace($"Levels/level_{row.LevelID}", Encoding.UTF8.GetBytes(design.Serialize("level").ToString()));
        return row;
    }

    /// <summary>Lets the stage routine build the board and show the goals, until the player may move.</summary>
    public void Build() => Host.RunUntil(() => Session.isPlaying && Session.rule.GetMode() == PlayingMode.Wait, 10);

    /// <summary>Hits every uncovered cell that holds a chip of that fruit, in the board's order, and answers how many.</summary>
    public int Hit(ItemColor fruit)
    {
        var cells = Slot.all.Values
            .Where(slot => !slot.block.IsAlive() && slot.chip is SimpleChip chip && chip.IsAlive() && chip.color == fruit)
            .ToList();
        cells.ForEach(slot => slot.Hit(new HitContext(slot, HitReason.Matching, hasCarpet: false)));
        return cells.Count;
    }

    public void Dispose()
    {
        SessionInfo.current = null;
        world.Dispose();
    }

    private sealed class QuietBonus : CompleteBonus
    {
        public override IEnumerator Logic()
        {
            yield break;
        }

        public override bool IsComplete() => true;
    }

    /// <summary>A block that one hit destroys.</summary>
    internal sealed class RockBlock : IBlock, IDestroyable
    {
        public int destroyReward => 10;

        public override bool CanItContainChip() => true;

        public IEnumerator Destroying()
        {
            yield break;
        }

        public override void Serialize(System.Xml.Linq.XElement xml)
        {
        }

        public override void Deserialize(System.Xml.Linq.XElement xml, SlotContent slotContent)
        {
        }
    }
}
