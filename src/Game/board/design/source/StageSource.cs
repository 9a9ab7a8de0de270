using System.Xml.Linq;
using Tumblewick.Play;
using Varnok.GameCore;

namespace Tumblewick.Board;

/// <summary>
/// A stage as its source describes it, before any template is looked up: what the stage file holds, and the stage table's
/// row beside it. <see cref="StageParser"/> reads one from text; see docs/stages.md.
/// </summary>
public sealed partial class StageSource
{
    public int Number { get; set; } = 1;

    public string Rule { get; set; } = "MatchThreeSwap";

    /// <summary>
    /// The end bonus's template. By default none is named, and the rule takes the first bonus that the game has: the game's own
    /// bonus template is yet to come, and a stage that names a missing template can't be read.
    /// </summary>
    public string Bonus { get; set; } = "";

    public int Moves { get; set; } = 20;

    public int Colours { get; set; } = 4;

    /// <summary>The scores of one, two and three stars.</summary>
    public (int First, int Second, int Third) Stars { get; set; } = (1000, 2000, 3000);

    /// <summary>The free coins of the first clear.</summary>
    public int Coins { get; set; } = 100;

    /// <summary>The falling strategy's key: "" for straight falling, "Realistic" for sliding.</summary>
    public string Physic { get; set; } = "";

    /// <summary>The width and height of the whole board, as drawn.</summary>
    public int2 Size { get; set; }

    /// <summary>The rows of the visible window on a deep stage, which scrolls; 0 on any other.</summary>
    public int Visible { get; set; }

    public bool Deep => Visible > 0;

    public int Clocks { get; set; } = 5;

    public List<ItemColor> Mask { get; set; } = [];

    public bool Randomize { get; set; } = true;

    public List<LevelParameter> Parameters { get; } = [];

    public List<SourceGoal> Goals { get; } = [];

    public List<SourceExtension> Extensions { get; } = [];

    public List<SlotSettings> Slots { get; } = [];

    public List<BigObjectSettings> BigObjects { get; } = [];

    /// <summary>The line on which each heading word stands, and "board" that of the board's first row.</summary>
    public Dictionary<string, int> Lines { get; } = [];

    /// <summary>The cells into which nothing falls, in picture order: under straight falling, only a generator refills them.</summary>
    public List<int2> Starved { get; } = [];

    /// <summary>The line of each row of the board, by its y.</summary>
    public Dictionary<int, int> RowLines { get; } = [];

    /// <summary>Where the line of a heading word stands; the first line when the source has no such line.</summary>
    public int LineOf(string word) => Lines.GetValueOrDefault(word, 1);

    /// <summary>The stage file's root element.</summary>
    public XElement ToXml()
    {
        var design = new LevelDesign
        {
            number = Number,
            deep = Deep,
            deepHeight = Deep ? Size.y : new LevelDesign().deepHeight,
            colorCount = Colours,
            randomizeColors = Randomize,
            fieldSize = Deep ? new int2(Size.x, Visible) : Size,
            firstStarScore = Stars.First,
            secondStarScore = Stars.Second,
            thirdStarScore = Stars.Third,
            movesCount = Moves,
            chipPhysic = Physic,
            mask = Mask,
            AlarmClockCount = Clocks,
            parameters = Parameters,
            slots = Slots,
            bigObjects = BigObjects,
        };
        var root = design.Serialize("level");
        root.SetAttributeValue("type", Rule);
        root.SetAttributeValue("bonus", Bonus);
        root.Element("goals")!.Add(Goals.Select(goal => LevelGoalInfo.Write("goal", goal.Template, goal.Parameters)));
        root.Element("extensions")!.Add(Extensions.Select(entry =>
            ILevelExtension.LevelExtensionInfo.Write("exten", entry.Template, entry.Slots, entry.Level)));
        return root;
    }

    /// <summary>The design, read through the real reader: the current world must have the templates that the source names.</summary>
    public LevelDesign ToDesign() => LevelDesign.Deserialize(ToXml());

    /// <summary>
    /// Makes this the current world's stage of its number, in place of any other: its file among the resources and its row in
    /// the stage table, and no design read before it. This is how a test or a tool plays a stage that the campaign doesn't hold.
    /// </summary>
    public void Install()
    {
        Resources.Replace($"Levels/level_{Number}", System.Text.Encoding.UTF8.GetBytes(ToXml().ToString()));
        var rows = Table_stage_database.Data;
        rows[Number] = ToRow();
        Table_stage_database.Data = rows;
        if (LevelAssistant.main.IsAlive())
        {
            LevelAssistant.main.dicDesigns.Remove(Number);
        }
    }
}
