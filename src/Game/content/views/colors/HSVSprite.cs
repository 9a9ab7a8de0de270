namespace Tumblewick.Content;

/// <summary>Shifts the colours of its object's sprite once, and then removes itself.</summary>
public class HSVSprite : Component
{
    /// <summary>Degrees around the colour wheel.</summary>
    public float hue { get; init; }

    public float saturation { get; init; } = 1;

    public float value { get; init; } = 1;

    protected override void Awake()
    {
        var material = Owner.Require<SpriteRenderer>().Material;
        material.SetFloat(Material.Hue, hue);
        material.SetFloat(Material.Saturation, saturation);
        material.SetFloat(Material.Value, value);
        Remove();
    }
}
