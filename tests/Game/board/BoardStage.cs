using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Play;
using Varnok.GameCore;

namespace Tumblewick.Tests.Game.Board;

/// <summary>
/// A board built by the real builder from a picture, with a session whose rule lets the board fall. In the picture the top row comes
/// first; R G B Y P O are fruit, "_" an empty cell, "." no cell, "#" a crate that holds no chip, and a leading "*" puts a generator
/// on the cell.
/// </summary>
internal sealed class BoardStage : IDisposable
{
    public const string Crate = "TestCrate";

    private static readonly Dictionary<char, ItemColor> Fruit = new()
    {
        ['R'] = ItemColor.Red,
        ['G'] = ItemColor.Green,
        ['B'] = ItemColor.Blue,
        ['Y'] = ItemColor.Yellow,
        ['P'] = ItemColor.Purple,
        ['O'] = ItemColor.Gray,
    };

    /// <param name="edit">Changes the drawn design before the board is built, as by adding extensions.</param>
    public BoardStage(string picture, string physic = "", Action<LevelDesign>? edit = null, bool build = true)
        : this(() => Draw(picture, physic), edit, build)
    {
    }

    /// <summary>A board of a design that is made once the world exists, such as one that a stage source gives.</summary>
    public BoardStage(Func<LevelDesign> design, Action<LevelDesign>? edit = null, bool build = true)
    {
        Templates.Define(ContentUtill.Folder + Crate, t => t.Add(new CrateBlock()));
        Templates.Define(ContentUtill.Folder + "TestRule", t => t.Add(new FallingRule()));
        Templates.Define(ContentUtill.Folder + "TestBonus", t => t.Add(new NoBonus()));
        var core = new SceneObject("Core");
        core.Add(new Project());
        Field = core.Add(new FieldAssistant());
        core.Add(new SessionAssistant());
        ContentUtill.GetPrefab(Crate);

        Design = design();
        edit?.Invoke(Design);
        Rule = ContentUtill.Emit<FallingRule>("TestRule");
        var session = new SessionInfo
        {
            rule = Rule,
            chipPhysic = IChipPhysic.Get(Design.chipPhysic),
            activeArea = Design.activeArea,
            isPlaying = true,
        };
        session.SetDesign(Design);
        session.SetMask(new(Fruit.Values.Take(4).Select(color => KeyValuePair.Create(color, color))));
        SessionInfo.current = session;
        if (build)
        {
            Build();
        }
    }

    public HeadlessHost Host { get; } = new();

    public FieldAssistant Field { get; }

    public LevelDesign Design { get; }

    public FallingRule Rule { get; }

    public Slot this[int x, int y] => Slot.all[new int2(x, y)];

    public void Build()
    {
        var building = Field.StartRoutine(Field.CreateField());
        Host.RunUntil(() => !building.IsRunning, 5);
    }

    /// <summary>An extension entry of a template, with cell settings given as (cell, parameter, value).</summary>
    public static ILevelExtension.LevelExtensionInfo Extension(string template, params (int X, int Y, string Name, float Value)[] cells)
    {
        var entry = new ILevelExtension.LevelExtensionInfo(ContentUtill.GetPrefab<ILevelExtension>(template));
        foreach (var (x, y, name, value) in cells)
        {
            entry[new int2(x, y), true]![name].Float = value;
        }

        return entry;
    }

    /// <summary>
    /// The board as a picture again: fruit ("?" for one of no colour yet), "c" for another chip, "#" for a block, "_" for an empty
    /// cell and "." for no cell.
    /// </summary>
    public string Picture()
    {
        var rows = Enumerable.Range(0, Design.height).Reverse().Select(y => string.Join(' ', Enumerable.Range(0, Design.width).Select(x =>
            Slot.HasSlot(x, y) is not { } cell ? "."
            : cell.block.IsAlive() ? "#"
            : cell.chip is SimpleChip chip && chip.IsAlive() ? Fruit.FirstOrDefault(pair => pair.Value == chip.color, new('?', chip.color)).Key.ToString()
            : cell.chip.IsAlive() ? "c"
            : "_")));
        return string.Join('\n', rows);
    }

    /// <summary>Lets the board fall until no chip has moved for a second, and answers whether it came to that.</summary>
    public bool Settle(double seconds = 30)
    {
        // Through the rule's own switch, which announces the falling phase as a stage does.
        Rule.Mode = PlayingMode.Wait;
        Rule.SetMode(PlayingMode.Gravity);
        var still = 0;
        return Host.TryRunUntil(() => (still = Moving() ? 0 : still + 1) > Time.StepsPerSecond, seconds);
    }

    public void Dispose()
    {
        SessionInfo.current = null;
        Host.Dispose();
    }

    private static LevelDesign Draw(string picture, string physic)
    {
        var rows = picture.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var cells = rows.Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        var design = new LevelDesign { number = 1, fieldSize = new int2(cells[0].Length, rows.Length), chipPhysic = physic };
        for (var row = 0; row < cells.Length; row++)
        {
            for (var x = 0; x < cells[row].Length; x++)
            {
                var token = cells[row][x];
                if (token != ".")
                {
                    design.slots.Add(Cell(new int2(x, rows.Length - 1 - row), token));
                }
            }
        }

        return design;
    }

    private static SlotSettings Cell(int2 position, string token)
    {
        var cell = new SlotSettings(position);
        if (token.StartsWith('*'))
        {
            cell.content.Add(new SlotContent("Generator", SlotContent.Type.Modifier));
            token = token[1..];
        }

        if (token == "#")
        {
            cell.content.Add(new SlotContent(Crate, SlotContent.Type.Block));
        }
        else if (Fruit.TryGetValue(token[0], out var color))
        {
            var chip = new SlotContent("SimpleChip", SlotContent.Type.Chip);
            chip["color"].ItemColor = color;
            cell.content.Add(chip);
        }

        return cell;
    }

    private static bool Moving() =>
        IChip.fallingChips.Count > 0 || ILiveContentUtill.all.OfType<IChip>().Any(chip => chip.falling || chip.Owner.LocalPosition != Vector2.Zero);

    /// <summary>A rule that asks for no match where chips land, and whose mode a test sets.</summary>
    internal sealed class FallingRule : MatchThreeSwapRule
    {
        public override bool DynamicMatch(Slot slot) => false;

        public PlayingMode Mode
        {
            get => mode;
            set => mode = value;
        }
    }

    internal sealed class NoBonus : CompleteBonus
    {
        public override IEnumerator Logic()
        {
            yield break;
        }

        public override bool IsComplete() => true;
    }

    private sealed class CrateBlock : IBlock
    {
        public override bool CanItContainChip() => false;

        public override void Serialize(System.Xml.Linq.XElement xml)
        {
        }

        public override void Deserialize(System.Xml.Linq.XElement xml, SlotContent slotContent)
        {
        }
    }
}
