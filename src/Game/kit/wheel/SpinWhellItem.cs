namespace Tumblewick.Play;

/// <summary>One sector of the kit wheel: its prize's icon and amount on a background of its class, and the prize flying off.</summary>
public sealed partial class SpinWhellItem : Component
{
    /// <summary>The sector's angle, 360 / 12.</summary>
    public const float SectorAngle = 30;

    public int index { get; set; }
    public Text? counter { get; init; }
    public Image? icon { get; init; }
    public Image? background { get; init; }
    public Color oddColor { get; init; }
    public Color evenColor { get; init; }
    public Color rareColor { get; init; }
    public Color uniqueColor { get; init; }
    public ClipPlayer? animation { get; init; }
    public SpinWheelAssistant.Reward? reward { get; private set; }
    public CollectionEffect? collectionEffect { get; init; }

    /// <summary>How many icons fly for an amount: all of a few, five of more, ten of over a hundred.</summary>
    public static int IconsFor(int count) => count > 100 ? 10 : count > 5 ? 5 : count;

    public void SetInfo(SpinWheelAssistant.Reward prize)
    {
        reward = prize;
        icon?.Sprite = prize.icon;
        var color = prize.type switch
        {
            SpinWheelAssistant.Reward.Type.Unique => uniqueColor,
            SpinWheelAssistant.Reward.Type.Rare => rareColor,
            _ => index % 2 == 1 ? oddColor : evenColor,
        };
        background?.Color = color;
        if (counter is not null)
        {
            var hsb = HSBColor.FromColor(color);
            counter.Value = prize.count.ToString(CultureInfo.InvariantCulture);
            counter.Style = counter.Style with
            {
                Fill = Shifted(hsb, hue: 0.05f, saturation: -0.4f, brightness: 0.4f),
                Outline = Shifted(hsb, hue: -0.05f, saturation: 0.2f, brightness: -0.3f),
            };
        }

        Owner.LocalRotation = index * SectorAngle;
    }

    /// <summary>A colour moved round the hue circle and kept within the range of saturation and brightness.</summary>
    private static Color Shifted(HSBColor color, float hue, float saturation, float brightness) => new HSBColor(
        ((color.h + hue) % 1 + 1) % 1, Math.Clamp(color.s + saturation, 0, 1), Math.Clamp(color.b + brightness, 0, 1), color.a).ToColor();

    /// <summary>Plays the sector's prize, then flies its icons to the target.</summary>
    public void Rewarded(SceneObject? target)
    {
        StopAllRoutines();
        StartRoutine(Flying(target));
    }

    private IEnumerator Flying(SceneObject? target)
    {
        animation?.Play();
        yield return Wait.Seconds(0.3f);
        if (reward is null || collectionEffect is null)
        {
            yield break;
        }

        var n = IconsFor(reward.count);
        for (var i = 0; i < n; i++)
        {
            var flying = ContentUtill.Emit(collectionEffect);
            flying.Owner.Position = (icon?.Owner ?? Owner).Position;
            if (reward.icon is not null)
            {
                flying.SetIcon(reward.icon);
            }

            flying.SetOrder(n - i);
            if (target is not null)
            {
                flying.SetTarget(target);
            }

            flying.Play();
            yield return Wait.Seconds(0.1f);
        }
    }
}
