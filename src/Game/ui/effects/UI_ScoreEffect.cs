namespace Tumblewick.Ui;

/// <summary>The number of points that floats up over a slot. It comes from a pool and goes back when its clip has played.</summary>
public sealed partial class UI_ScoreEffect : Component
{
    public const string objectname = "Prefabs/UI/UI_Element/UI_ScoreEffect";
    private const int PoolSize = 200;
    private const string ClipName = "UI_ScoreEffect";

    /// <summary>Up to this many numbers in the air show at full size; a blast's many more shrink, so that the board stays in view.</summary>
    private const int Room = 4;
    private const float ShrinkEach = 0.06f;
    private const float Least = 0.5f;

    private ClipPlayer anim = null!;
    private bool counted;

    public required Text label { get; init; }

    /// <summary>Fills the pool before play, so that a cascade makes no objects.</summary>
    public static void ObjectPoolLoad() => Pools.Create(objectname, PoolSize);

    /// <summary>Shows the points at a world position, under a parent, without keeping the effect's own place.</summary>
    public static void ShowEffect(SceneObject parent, Vector2 position, int score, ItemColor color)
    {
        ObjectPoolLoad();
        var effect = Pools.Take(objectname)!;
        effect.SetParent(parent, keepWorld: false);
        effect.Position = position;
        effect.Require<UI_ScoreEffect>().Initialize(position, score, color);
    }

    /// <summary>A definite colour paints the number in that colour with a white rim; any other gives white with a dark rim.</summary>
    public void Initialize(Vector2 position, int score, ItemColor color)
    {
        Owner.Position = position;
        var definite = color is < ItemColor.Unknown or > ItemColor.Universal;
        label.Style = label.Style with
        {
            Fill = definite ? RealColors.Get(color) : Color.White,
            Outline = definite ? Color.White : Theme.Outlined.Outline,
        };
        label.Value = score.ToString(CultureInfo.InvariantCulture);
        var crowd = World.State<Crowd>();
        Owner.LocalScale = new Vector2(SizeAmong(crowd.InTheAir));
        if (!counted)
        {
            (counted, crowd.InTheAir) = (true, crowd.InTheAir + 1);
        }

        anim.Stop();
        anim.Play(ClipName);
    }

    /// <summary>The size of a new number while this many others are in the air.</summary>
    public static float SizeAmong(int others) => Math.Clamp(1 - (ShrinkEach * (others - Room + 1)), Least, 1);

    protected override void OnCreate() => anim = Owner.Require<ClipPlayer>();

    protected override void Update()
    {
        if (!anim.IsClipPlaying(ClipName))
        {
            Land();
            Pools.Return(Owner);
        }
    }

    protected override void OnDestroy() => Land();

    private void Land()
    {
        if (counted)
        {
            counted = false;
            World.State<Crowd>().InTheAir--;
        }
    }

    /// <summary>How many numbers are in the air now.</summary>
    private sealed class Crowd
    {
        public int InTheAir { get; set; }
    }
}
