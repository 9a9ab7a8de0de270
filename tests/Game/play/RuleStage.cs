using System.Text.RegularExpressions;
using System.Xml.Linq;
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;
using Tumblewick.Tests.Game.Board;
using Varnok.GameCore;
using static Tumblewick.Play.MatchThreeSwapRule;

namespace Tumblewick.Tests.Game.Play;

/// <summary>
/// A stage played by the real swap rule on a board drawn as a picture, top row first: R G B Y are fruit, "_" an empty cell, "." no
/// cell. Cells that nothing feeds from above get generators, of fruit chosen by the rule. Special chips are test chips named like
/// the shape that made them.
/// </summary>
internal sealed partial class RuleStage : IDisposable
{
    public const string Line = "LineBomb";
    public const string Cross = "CrossBomb";
    public const string Tee = "TeeBomb";
    public const string Wide = "WideBomb";
    public const string Square = "SquareBomb";
    public const string Blast = "BlastBomb";

    private static readonly string Letters = "RGBY";

    /// <param name="generators">Without them nothing refills the board, and chips fall straight, so that a test knows every chip.</param>
    /// <param name="bonus">The bombs bonus turns the moves left into bombs, and the goal is met by the first move.</param>
    /// <param name="hintDelay">Idle seconds before a hint; none by default.</param>
    /// <param name="ai">The automatic player plays the stage.</param>
    /// <param name="items">The items chosen before the stage.</param>
    /// <param name="headings">Further lines of a source, such as keys of board objects.</param>
    /// <param name="layer">A picture of those keys over the board's cells; a line "layer" begins another.</param>
    public RuleStage(
        string picture, int moves = 20, bool generators = true, bool play = true, bool bonus = false, float hintDelay = 0, bool ai = false, string headings = "", string layer = "",
        params eItemType[] items)
    {
        DesignTemplates.Define();
        foreach (var name in (string[])[Line, Cross, Tee, Wide, Square])
        {
            Templates.Define(ContentUtill.Folder + name, t => t.Add(new TestBomb()));
        }

        if (bonus)
        {
            var blast = Templates.Define(ContentUtill.Folder + Blast, t => t.Add(new BlastBomb())).Require<BlastBomb>();
            Templates.Define(ContentUtill.Folder + "BombBonus", t => t.Add(new BombsBonus { bombTypes = [blast] }));
        }

        Faulty = Templates.Define(ContentUtill.Folder + "Faulty", t => t.Add(new FaultyChip())).Require<FaultyChip>();

        Templates.Define(ContentUtill.Folder + "MatchThreeSwap", t => t.Add(new MatchThreeSwapRule { combinations = Combinations(), hint_delay = hintDelay }));
        var core = new SceneObject("Core");
        core.Add(new Project());
        Field = core.Add(new FieldAssistant());
        var sessions = core.Add(new SessionAssistant { IsAiPlay = ai });
        sessions.PreBoosterItemList.AddRange(items);
        core.Add(new LevelAssistant());
        Input = core.Add(new ControlAssistant());

        Design = (layer.Length == 0 ? BoardPicture.Parse(picture, moves, headings: headings) : Layered(picture, moves, headings, layer)).ToDesign();
        Table_stage_database.Data = [];
        Table_stage_database.Data[Design.number] = new Table_stage_database { index = Design.number, stage = Design.number };
        MissionInfo.Current.Level = Design.number;
        if (!generators)
        {
            Design.slots.ForEach(slot => slot.content.RemoveAll(content => content.name == "Generator"));
        }

        Rule = (MatchThreeSwapRule)ContentUtill.Emit(Design.type!);
        var session = new SessionInfo { rule = Rule, chipPhysic = IChipPhysic.Get(generators ? "" : "Straight"), activeArea = Design.activeArea };
        session.SetDesign(Design);
        session.SetMask(Letters.Select((_, colour) => (ItemColor)colour).ToDictionary(colour => colour));
        SessionInfo.current = session;
        SessionInfo.current.goals.Add(new SceneObject("Goal").Add(new OpenGoal { metByAMove = bonus }));
        Project.onPlayingModeChanged.AddListener(Modes.Add);
        Rule.Run();
        if (play)
        {
            Host.RunUntil(() => Rule.GetMode() == PlayingMode.Wait, 10);
        }
    }

    public HeadlessHost Host { get; } = new();

    /// <summary>The template of a red chip whose every hit fails.</summary>
    public ISlotContent Faulty { get; }

    public FieldAssistant Field { get; }

    public ControlAssistant Input { get; }

    public LevelDesign Design { get; }

    public MatchThreeSwapRule Rule { get; }

    public int MovesLeft => Design.movesCount;

    /// <summary>Every announced change of the rule's mode, in order.</summary>
    public List<PlayingMode> Modes { get; } = [];

    public Slot this[int x, int y] => Slot.all[new int2(x, y)];

    /// <summary>The board as a picture again: fruit, a special chip by the first letter of its template, "_" for an empty cell.</summary>
    public string Board => string.Join(" / ", Enumerable.Range(0, Design.height).Reverse().Select(y => string.Join(' ', Enumerable
        .Range(0, Design.width).Select(x => Cell(Slot.HasSlot(x, y))))));

    /// <summary>Drags the pointer from the centre of one cell to the centre of another.</summary>
    public void Drag((int X, int Y) from, (int X, int Y) to) => Host.Drag(Centre(from), Centre(to));

    public Vector2 Centre((int X, int Y) cell) => this[cell.X, cell.Y].Owner.Position;

    /// <summary>Plays until the rule waits for the player again with the board still.</summary>
    public void RunUntilStill(double seconds = 30)
    {
        Host.Step(2);
        Host.RunUntil(() => Rule.GetMode() == PlayingMode.Wait && LevelRule.IsStill() && !Rule.swaping, seconds);
    }

    public void Dispose()
    {
        SessionInfo.current = null;
        Host.Dispose();
    }

    /// <summary>The pictures under the board begin with a layer, unless they name their heading first ("belts", "teleports").</summary>
    private static StageSource Layered(string picture, int moves, string headings, string layer)
    {
        var pictures = PictureHeadings().Replace(BoardPicture.Rows(layer), "$1");
        var first = pictures.StartsWith(' ') ? "layer\n" : "";
        return StageParser.Parse($"moves {moves}\ncolours 4\n{headings}\nboard\n{BoardPicture.Rows(picture)}{first}{pictures}");
    }

    [GeneratedRegex("^  (layer|belts|teleports|gravity|generators)$", RegexOptions.Multiline)]
    private static partial Regex PictureHeadings();

    private static List<Combination> Combinations() =>
    [
        new() { bomb = Bomb(Tee), type = Combination.Type.Cross_T, minCount = 5 },
        new() { bomb = Bomb(Cross), type = Combination.Type.Cross, minCount = 5 },
        new() { bomb = Bomb(Wide), type = Combination.Type.Lined, minCount = 5 },
        new() { bomb = Bomb(Line), type = Combination.Type.Horizontal },
        new() { bomb = Bomb(Line), type = Combination.Type.Vertical },
        new() { bomb = Bomb(Square), type = Combination.Type.Square },
    ];

    private static TestBomb Bomb(string name) => Templates.Require<TestBomb>(ContentUtill.Folder + name);

    private static string Cell(Slot? slot) =>
        !slot.IsAlive() ? "."
        : slot.chip is SimpleChip chip && chip.IsAlive() ? Letters[(int)chip.color].ToString()
        : slot.chip.IsAlive() ? slot.chip.Owner.Name[..1]
        : "_";

    /// <summary>A goal that is never reached, so that play goes on, or one that the first swap reaches.</summary>
    private sealed class OpenGoal : ILevelGoal
    {
        public bool metByAMove { get; init; }

        public override bool IsComplete() => metByAMove && SessionInfo.current!.swapEvent > 0;
    }

    /// <summary>A bomb whose blast destroys itself alone.</summary>
    private sealed class BlastBomb : IChip, IColored, IBomb
    {
        public ItemColor color { get; set; }

        public int destroyReward => 1;

        public void Explode() => slot!.Hit(new HitContext(slot, HitReason.BombExplosion, hasCarpet: false));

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

    private sealed class FaultyChip : IChip, IColored
    {
        public ItemColor color { get; set; }

        public override int Hit(HitContext? context) => throw new InvalidOperationException("Hit");

        public override void Serialize(XElement xml)
        {
        }

        public override void Deserialize(XElement xml, SlotContent slotContent)
        {
        }
    }

    /// <summary>A special chip that does nothing but lie in its cell in its colour, until a hit destroys it.</summary>
    private sealed class TestBomb : IChip, IColored, IDestroyable
    {
        public ItemColor color { get; set; }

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
}
