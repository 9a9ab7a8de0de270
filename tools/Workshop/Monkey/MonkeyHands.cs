using Oltar;
using Tumblewick.Play;
using Varnok.GameCore;

namespace Tumblewick.Workshop;

/// <summary>
/// The monkey's moves, drawn by weight from its own random stream: mostly presses on live controls and swaps on the board, now
/// and then a press anywhere, a drag, the back key, a new window size, a jump of the clock or a trip to the background.
/// </summary>
internal sealed class MonkeyHands(HeadlessHost host, Random random)
{
    private static readonly (int Width, int Height)[] Sizes = [(540, 960), (720, 1280), (1280, 720), (400, 900), (1920, 1080), (360, 640)];

    private static readonly TimeSpan[] Jumps =
    [
        TimeSpan.FromMinutes(1), TimeSpan.FromMinutes(11), TimeSpan.FromHours(1), TimeSpan.FromHours(7), TimeSpan.FromDays(1), TimeSpan.FromDays(3),
    ];

    /// <summary>How many of the swaps take one that the rule knows to match; the others are any two neighbours.</summary>
    private const double GoodSwapShare = 0.6;

    private const int AnswerFrames = 6;

    private static readonly int2[] Neighbours = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    private readonly MonkeyTargets targets = new();
    private readonly Dictionary<string, (int Presses, int Changes)> answers = new(StringComparer.Ordinal);
    private (string Path, int Look)? pressed;

    public HeadlessHost Host { get; set; } = host;

    /// <summary>Called after each frame of a wait.</summary>
    public Action? EachFrame { get; set; }

    /// <summary>For each control pressed, how often, and how often something on the screen changed after it.</summary>
    public IReadOnlyDictionary<string, (int Presses, int Changes)> Answers => answers;

    /// <summary>What the last survey saw.</summary>
    public MonkeyTargets Targets => targets;

    /// <summary>Does one thing, and answers what, for the record of the last moves.</summary>
    public string Act()
    {
        Host.World.Enter();
        targets.Survey();
        TallyLastPress();
        var roll = random.NextDouble() * 100;

        // On a waiting board nearly every move is a swap, or the monkey would leave each stage long before its end.
        if (targets.Cells.Count > 1 && roll < 97)
        {
            return roll < 93 ? Swap() : Press(Pick([.. targets.Cells.Values]));
        }

        if (targets.BoardBusy && roll < 97)
        {
            return Wait();
        }

        roll = random.NextDouble() * 100;
        return roll switch
        {
            < 60 when targets.Controls.Count > 0 => PressControl(Pick(targets.Controls)),
            < 68 when targets.Lists.Count > 0 => Fling(Pick(targets.Lists)),
            < 74 => Press(Anywhere()),
            < 80 => Back(),
            < 81.5 => Resize(),
            < 83 => JumpClock(),
            < 84 => Minimise(),
            _ => Wait(),
        };
    }

    /// <summary>Counts whether the screen looks any different since the control was pressed.</summary>
    private void TallyLastPress()
    {
        if (pressed is var (path, look))
        {
            var (presses, changes) = answers.GetValueOrDefault(path);
            answers[path] = (presses + 1, changes + (targets.Look != look ? 1 : 0));
            pressed = null;
        }
    }

    private T Pick<T>(IReadOnlyList<T> among) => among[random.Next(among.Count)];

    private Vector2 Anywhere()
    {
        var half = Screen.CanvasSize * Camera.UnitsPerCanvasPixel / 2;
        return Camera.Center + new Vector2((float)((random.NextDouble() * 2) - 1) * half.X, (float)((random.NextDouble() * 2) - 1) * half.Y);
    }

    private string PressControl((Vector2 Point, string Path) control)
    {
        pressed = (control.Path, targets.Look);
        Host.Click(control.Point);

        // What a press sets going may begin a few frames later, as a stand-in's answer does.
        Host.Step(AnswerFrames);
        return $"press {control.Path}";
    }

    private string Press(Vector2 point)
    {
        Host.Click(point);
        return $"press at ({point.X:0.00}, {point.Y:0.00})";
    }

    private string Swap()
    {
        var cells = targets.Cells;
        var (from, to) = targets.GoodSwaps.Count > 0 && random.NextDouble() < GoodSwapShare
            ? Pick(targets.GoodSwaps)
            : (cells.Keys.ElementAt(random.Next(cells.Count)), default);
        to = to == default ? from + Neighbours[random.Next(Neighbours.Length)] : to;
        if (!cells.TryGetValue(to, out var toPoint))
        {
            return Wait();
        }

        Host.Drag(cells[from], toPoint);
        return $"swap ({from.x}, {from.y}) to ({to.x}, {to.y})";
    }

    private string Fling(Vector2 middle)
    {
        var reach = Camera.UnitsPerCanvasPixel * (float)((random.NextDouble() * 1200) - 600);
        Host.Drag(middle, middle + new Vector2(0, reach));
        return "drag a list";
    }

    private string Back()
    {
        Host.Back();
        return "back key";
    }

    private string Resize()
    {
        var (width, height) = Sizes[random.Next(Sizes.Length)];
        Host.World.Resize(width, height);
        Host.Step();
        return $"resize to {width} x {height}";
    }

    /// <summary>Mostly forward, as time passes while the app is away; now and then back, as when the player sets the device's clock.</summary>
    private string JumpClock()
    {
        var jump = Jumps[random.Next(Jumps.Length)];
        if (random.Next(4) == 0)
        {
            Host.Clock.UtcNow -= jump;
            Host.Step();
            return $"clock goes back {jump}";
        }

        Host.Clock.Advance(jump);
        Host.Step();
        return $"clock jumps {jump}";
    }

    private string Minimise()
    {
        Host.World.SetPaused(true);
        Host.Step(random.Next(1, 5));
        Host.World.SetPaused(false);
        Host.Step();
        return "minimise and come back";
    }

    private string Wait()
    {
        var frames = random.Next(1, 40);
        for (var frame = 0; frame < frames; frame++)
        {
            Host.Step();
            EachFrame?.Invoke();
        }

        return $"wait {frames} frames";
    }
}
