/*
 * Shows one tip as a picture and a sentence. AddTo builds the parts that are the same for every
 * tip, Awake takes the next tip from the shared sequence and fills them in, and Update keeps the
 * prize and its rays moving. The tip stays the same for the life of the view.
 */
namespace Tumblewick.Services;

/// <summary>Shows the next tip: its fruit on a piece of board, an arrow, the prize in turning rays, and the sentence.</summary>
internal sealed class TipView : Component
{
    private const float LargestCell = 132;
    private const float RaysDegreesPerSecond = 20;

    private static readonly Vector2 BoardSize = new(430, 345);

    public required SceneObject Board { get; init; }

    public required Image Rays { get; init; }

    public required Image Prize { get; init; }

    public required UI_LocalizationText Sentence { get; init; }

    /// <summary>Builds a view of 820 by 700 pixels.</summary>
    public static TipView AddTo(SceneObject parent)
    {
        var view = parent.Group("Tip", 820, 700);
        var stage = view.Picture("Stage", "services/tip_stage").At(Anchor.Top, 0, -220);
        var board = stage.Group("Board").At(-160, 4);
        var rays = stage.Icon("Rays", "effects/rays", 330).At(262, 4).Tinted(Theme.Gold);
        stage.Icon("Arrow", Glyphs.Arrow, 76).At(112, 4);
        var prize = stage.Icon("Prize", null, 230).At(262, 4);
        // Awake replaces this key with that of the chosen tip, just as it fills the empty prize
        // icon above.
        var sentence = view.Label("txtTip", Words.Key("AD_TIP_LINE"), Theme.Body.Sized(50), 780, 240).At(Anchor.Bottom, 0, 120);
        var words = sentence.Owner.Require<UI_LocalizationText>();
        return view.Add(new TipView { Board = board, Rays = rays, Prize = prize, Sentence = words });
    }

    protected override void Awake()
    {
        var tip = HouseTip.Next();
        Prize.Sprite = Sprite.Named(tip.Prize);
        Sentence.CodeName = tip.TextKey;
        LayOut(tip);
    }

    // On unscaled time, since the game stands still under the card.
    protected override void Update()
    {
        Rays.Turned(Time.UnscaledNow * -RaysDegreesPerSecond);
        // The scale swings between 0.95 and 1.05, about once every 1.6 seconds.
        Prize.Scaled(1 + (0.05f * MathF.Sin(Time.UnscaledNow * 4)));
    }

    private void LayOut(HouseTip tip)
    {
        // The first row sets the width, so a shape needs at least one row and rows of equal
        // length; a shorter row would fail at the index below.
        var (columns, rows) = (tip.Shape[0].Length, tip.Shape.Length);
        // Cells are square and must fit both ways: five in a row get 430 / 5 = 86, while two by
        // two is capped at 132.
        var side = MathF.Min(LargestCell, MathF.Min(BoardSize.X / columns, BoardSize.Y / rows));
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                // Cells are centred on the board: three columns lie at -side, 0 and side. The row
                // term is reversed because row 0 is the top one.
                var cell = Board.Picture("Cell", "services/tip_cell", side, side)
                    .At((column - ((columns - 1) / 2f)) * side, (((rows - 1) / 2f) - row) * side);
                if (tip.Shape[row][column] == 'X')
                {
                    cell.Icon("Fruit", tip.Fruit, side * 0.94f);
                }
            }
        }
    }
}
