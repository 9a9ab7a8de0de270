namespace Tumblewick.Content;

/// <summary>Blends its image towards the colour of the chain that is being drawn.</summary>
public class ColoredBackground : ComponentAssistant<ColoredBackground>
{
    private Image image = null!;
    private Color currentColor;
    private Color targetColor;
    private double actionTime;

    /// <summary>The colour while no chain is drawn.</summary>
    public Color emptyColor { get; init; } = Color.Clear;

    /// <summary>Seconds of one blend.</summary>
    public float delay { get; init; } = 0.3f;

    /// <summary>Begins a blend to the colour that lies <paramref name="power"/> of the way from the empty one. A scene without a background ignores it.</summary>
    public static void SetTargetColor(Color color, float power)
    {
        if (main.OrNull() is { } background)
        {
            background.currentColor = background.image.Color;
            background.targetColor = Color.Lerp(background.emptyColor, color, power);
            background.actionTime = Time.ExactUnscaledNow;
        }
    }

    public static void SetEmpty() => SetTargetColor(Color.Clear, 0);

    protected override void Awake()
    {
        image = Owner.Require<Image>();
        currentColor = targetColor = emptyColor;
    }

    protected override void Update()
    {
        var elapsed = (float)(Time.ExactUnscaledNow - actionTime);
        image.Color = elapsed < delay ? Color.Lerp(currentColor, targetColor, elapsed / delay) : targetColor;
    }
}
