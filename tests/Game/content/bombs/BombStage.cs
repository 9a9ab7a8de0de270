using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Play;
using Varnok.GameCore;

namespace Tumblewick.Tests.Game.Content.Bombs;

/// <summary>
/// A stage played by the game's own swap rule, its special chips and their mixes, on a board drawn as a picture, top row first.
/// R G B Y are fruit, "_" an empty cell, "." no cell; the special chips are h v + x (line bombs across, up, both ways, slanted),
/// s and t (the small cross and the small star, two cells each way),
/// a (the area bomb), r (the rocket) and m (the jam jar) in red, c (the colour bomb), l a bell, j an empty jar and p carpet. Nothing refills the board and chips fall straight, so a
/// test knows every chip.
/// </summary>
internal sealed class BombStage : IDisposable
{
    private const string Keys = """
        key h = HorizontalBomb color=R
        key v = VerticalBomb color=R
        key + = CrossBomb color=R
        key x = CrossBombX color=R
        key s = SmallCross color=R
        key t = SmallStar color=R
        key a = SimpleBomb color=R
        key r = LightningBomb color=R
        key m = Jam color=R
        key c = Cake
        key o = ColoredCake color=B
        key l = Bell
        key j = JarChip max=1
        key p = CarpetTile
        """;

    private static readonly string Letters = "RGBY";

    /// <param name="wanted">A cell that the stage's one goal wants destroyed, which rockets then aim at; none by default.</param>
    /// <param name="layer">Board objects by their keys over the picture's cells, such as a bell or a jar over an empty cell.</param>
    public BombStage(string picture, int moves = 20, (int X, int Y)? wanted = null, string layer = "")
    {
        Templates.Define(ContentUtill.Folder + "BombBonus", t => t.Add(new QuietBonus()));
        var core = new SceneObject("Core");
        core.Add(new Project());
        core.Add(new FieldAssistant());
        core.Add(new SessionAssistant());
        core.Add(new ControlAssistant());
        var source = StageParser.Parse(
            $"moves {moves}\ncolours 4\nstars 10 20 30\n{Keys}\nboard\n{Rows(picture)}\n" + (layer.Length > 0 ? $"layer\n{Rows(layer)}\n" : ""));
        Design = source.ToDesign();
        Design.slots.ForEach(slot => slot.content.RemoveAll(content => content.name == ContentKinds.Generator));
        Rule = (MatchThreeSwapRule)ContentUtill.Emit(Design.type!);
        var session = new SessionInfo { rule = Rule, chipPhysic = IChipPhysic.Get("Straight"), activeArea = Design.activeArea };
        session.SetDesign(Design);
        session.SetMask(Letters.Select((_, colour) => (ItemColor)colour).ToDictionary(colour => colour));
        SessionInfo.current = session;
        session.goals.Add(new SceneObject("Goal").Add(new OpenGoal { wanted = wanted is { } cell ? new int2(cell.X, cell.Y) : null }));
        Project.onPlayingModeChanged.AddListener(mode =>
        {
            if (mode == PlayingMode.Reaction)
            {
                Settled = Board;
            }
        });
        Project.onSlotContentPrepareToDestroy.AddListener(content =>
        {
            if (content.slot.IsAlive())
            {
                Destroyed.Add((content.slot.position.x, content.slot.position.y));
            }
        });
        Rule.Run();
        Host.RunUntil(() => Rule.GetMode() == PlayingMode.Wait, 10);
    }

    public HeadlessHost Host { get; } = new();

    public LevelDesign Design { get; }

    public MatchThreeSwapRule Rule { get; }

    public int MovesLeft => Design.movesCount;

    /// <summary>
    /// The board when it last settled, as the rule turned to the board objects' reactions: after every blast and fall, and before a
    /// board without a move is shuffled.
    /// </summary>
    public string Settled { get; private set; } = "";

    public Slot this[int x, int y] => Slot.all[new int2(x, y)];

    /// <summary>How many chips of each kind lie on the board: fruit by letter, special chips by key.</summary>
    public string Count => string.Join(' ', Board.Replace(" / ", " ").Split(' ').Where(cell => cell is not "_" and not ".")
        .GroupBy(cell => cell).OrderBy(group => group.Key, StringComparer.Ordinal).Select(group => $"{group.Key}{group.Count()}"));

    /// <summary>The board as a picture again: fruit by letter, a special chip by its key, "_" for an empty cell, "." for none.</summary>
    public string Board => string.Join(" / ", Enumerable.Range(0, Design.height).Reverse().Select(y => string.Join(' ', Enumerable
        .Range(0, Design.width).Select(x => Cell(Slot.HasSlot(x, y))))));

    public void Drag((int X, int Y) from, (int X, int Y) to) => Host.Drag(this[from.X, from.Y].Owner.Position, this[to.X, to.Y].Owner.Position);

    /// <summary>Every cell whose content began to be destroyed, in order; a cell can come more than once.</summary>
    public List<(int X, int Y)> Destroyed { get; } = [];

    /// <summary>Plays until the rule waits for the player again with the board still, or a board without a move has lost the stage.</summary>
    public void RunUntilStill(double seconds = 30)
    {
        Host.Step(2);
        Host.RunUntil(() => (Rule.GetMode() == PlayingMode.Wait || !SessionInfo.current!.isPlaying) && LevelRule.IsStill() && !Rule.swaping, seconds);
    }

    /// <summary>Hits one cell, as a blast from outside would, and plays on until the board is still.</summary>
    public void Hit(int x, int y)
    {
        Rule.matchDate++;
        this[x, y].Hit(new HitContext(this[x, y], HitReason.BombExplosion, hasCarpet: false));
        RunUntilStill();
    }

    private static string Rows(string picture) =>
        string.Join('\n', picture.Split('/', '\n').Select(row => "  " + row.Trim()).Where(row => row.Trim().Length > 0));

    public void Dispose()
    {
        SessionInfo.current = null;
        Host.Dispose();
    }

    private static string Cell(Slot? slot) =>
        !slot.IsAlive() ? "."
        : !slot.chip.IsAlive() ? "_"
        : slot.chip is SimpleChip chip ? Letters[(int)chip.color].ToString()
        : slot.chip.Owner.Name switch
        {
            "HorizontalBomb" => "h",
            "VerticalBomb" => "v",
            "CrossBomb" => "+",
            "CrossBombX" => "x",
            "SimpleBomb" => "a",
            "LightningBomb" => "r",
            "Cake" => "c",
            "ColoredCake" => "o",
            var name => name,
        };

    /// <summary>A goal that is never reached, so that play goes on, and that values one cell above all others.</summary>
    private sealed class OpenGoal : ILevelGoal
    {
        public int2? wanted { get; init; }

        public override bool IsComplete() => false;

        public override int GetAssess(Slot slot) => slot.position == wanted ? 10 : 0;
    }

    private sealed class QuietBonus : CompleteBonus
    {
        public override IEnumerator Logic()
        {
            yield break;
        }

        public override bool IsComplete() => true;
    }
}
