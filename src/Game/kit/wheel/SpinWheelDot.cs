namespace Tumblewick.Play;

/// <summary>
/// A light of the ring round the kit wheel. The first one made copies itself round the ring and runs the show, a loop of patterns
/// that every light follows each frame.
/// </summary>
public sealed partial class SpinWheelDot : Component
{
    /// <summary>The light's template, from which the first light makes the others.</summary>
    public const string TemplatePath = "Prefabs/UI/KitSpinWheelLight";

    /// <summary>How many lights the ring has.</summary>
    public int count { get; init; } = 2;

    /// <summary>The light's place round the ring, as a share of a turn from the first.</summary>
    public float angle { get; private set; }

    public int index { get; private set; }
    public Sprite? unlitSprite { get; init; }
    public Sprite? litSprite { get; init; }
    public Image? image { get; private set; }
    public bool state { get; private set; }

    public static SpinWheelDot? controller
    {
        get => World.State<Ring>().Controller;
        private set => World.State<Ring>().Controller = value;
    }

    public static List<SpinWheelDot> all => World.State<Ring>().All;

    /// <summary>The pattern of the moment: whether a light is lit.</summary>
    public static Func<SpinWheelDot, bool> func
    {
        get => World.State<Ring>().Pattern;
        set => World.State<Ring>().Pattern = value;
    }

    public void SetLight(bool lit)
    {
        if (lit != state)
        {
            state = lit;
            image?.Sprite = lit ? litSprite : unlitSprite;
        }
    }

    protected override void Awake()
    {
        image = Owner.Get<Image>();
        if (controller.IsAlive())
        {
            return;
        }

        controller = this;
        all.Clear();
        all.Add(this);
        for (var i = 1; i < count; i++)
        {
            var copy = Templates.Require(TemplatePath).Instantiate(Owner.Parent).Require<SpinWheelDot>();
            (copy.index, copy.angle) = (i, i / (float)count);
            copy.Owner.LocalScale = Owner.LocalScale;
            copy.Owner.LocalRotation = Owner.LocalRotation;
            copy.Owner.LocalPosition = Owner.LocalPosition.Rotated(copy.angle * 360);
            all.Add(copy);
        }
    }

    protected override void OnEnable()
    {
        if (controller == this)
        {
            StartRoutine(Show());
        }
    }

    protected override void Update() => SetLight(func(this));

    private sealed class Ring
    {
        public SpinWheelDot? Controller { get; set; }
        public List<SpinWheelDot> All { get; } = [];
        public Func<SpinWheelDot, bool> Pattern { get; set; } = static _ => false;
    }
}
