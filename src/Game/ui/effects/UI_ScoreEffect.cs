namespace Tumblewick.Ui;

/// <summary>The number of points that floats up over a slot. It comes from a pool and goes back when its clip has played.</summary>
public sealed partial class UI_ScoreEffect : Component
{
    public const string objectname = "Prefabs/UI/UI_Element/UI_ScoreEffect";
    private const int PoolSize = 200;
    private const string ClipName = "UI_ScoreEffect";

    private ClipPlayer anim = null!;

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
        anim.Stop();
        anim.Play(ClipName);
    }

    protected override void OnCreate() => anim = Owner.Require<ClipPlayer>();

    protected override void Update()
    {
        if (!anim.IsClipPlaying(ClipName))
        {
            Pools.Return(Owner);
        }
    }
}
