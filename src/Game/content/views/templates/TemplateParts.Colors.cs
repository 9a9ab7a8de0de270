using System.Collections.Concurrent;

namespace Tumblewick.Content;

public static partial class TemplateParts
{
    /// <summary>Stands for red, green, blue, yellow, purple or gray in the name of a sprite.</summary>
    private const string ColorMark = "{color}";

    private static readonly ConcurrentDictionary<string, SetSpriteColor.SpriteInfo[]> Variants = new();

    private static readonly SetSpriteColor.SkinlInfo[] ColorSkins =
        [.. ItemColorUtils.physiscalColors.Select(color => new SetSpriteColor.SkinlInfo(color, VariantOf(color)))];

    /// <summary>A child whose sprite follows the object's colour, such as "chips/fruit_{color}". It is red until it is painted.</summary>
    public static SpriteRenderer ColoredPicture(this SceneObject t, string name, string sprite, int order = 0, float x = 0, float y = 0)
    {
        var variants = ColorVariants(sprite);
        var picture = t.Picture(name, variants[0].sprite!.Name, order, x, y);
        picture.Owner.Add(new SetSpriteColor { action = SetSpriteColor.Action.ChangeSprite, sprites = variants });
        return picture;
    }

    /// <summary>The six sprites of a name with "{color}" in it.</summary>
    public static IReadOnlyList<SetSpriteColor.SpriteInfo> ColorVariants(string sprite) => Variants.GetOrAdd(sprite, static pattern =>
        [.. ItemColorUtils.physiscalColors.Select(color => new SetSpriteColor.SpriteInfo(color, Variant(pattern, color)))]);

    /// <summary>Tints a white sprite, image, text, trail or rig in the object's colour. Painted with no colour, it turns black.</summary>
    public static T TintedByColor<T>(this T renderer)
        where T : Renderer
    {
        var target = renderer switch
        {
            SpriteRenderer => SetSpriteColor.Target.Sprite,
            Image => SetSpriteColor.Target.Image,
            Text => SetSpriteColor.Target.Text,
            Trail => SetSpriteColor.Target.TrailRenderer,
            Rig => SetSpriteColor.Target.Spine,
            _ => throw new ArgumentException($"A {typeof(T).Name} is not tinted this way.", nameof(renderer)),
        };
        renderer.Owner.Add(new SetSpriteColor { target = target });
        return renderer;
    }

    /// <summary>Makes the object's colour the rig's skin, for parts with pictures such as "bombs/area_{skin}".</summary>
    public static Rig FollowsColor(this Rig rig)
    {
        rig.Skin = ColorSkins[0].name;
        rig.Owner.Add(new SetSpriteColor { target = SetSpriteColor.Target.Spine, action = SetSpriteColor.Action.ChangeSkin, skins = ColorSkins });
        return rig;
    }

    /// <summary>
    /// Gives the tinted emitters the object's colour or, when a sprite such as "debris/drop_{color}" is named, that picture.
    /// Painted with no colour, they look as they were written.
    /// </summary>
    public static ParticleSystem FollowsColor(this ParticleSystem particles, string sprite = "")
    {
        var known = World.State<ColorMaterials>().BySprite;
        if (!known.TryGetValue(sprite, out var materials))
        {
            known[sprite] = materials = [.. ItemColorUtils.allColors.Select(color => MaterialOf(color, sprite))];
        }

        particles.Owner.Add(new SetSpriteColor
        {
            target = SetSpriteColor.Target.ParticleSystem,
            action = SetSpriteColor.Action.ChangeMaterial,
            materials = materials,
        });
        return particles;
    }

    private static SetSpriteColor.MaterialInfo MaterialOf(ItemColor color, string sprite) => new(
        color,
        !color.IsPhysicalColor() ? new Material()
        : sprite.Length == 0 ? new Material { Color = RealColors.Get(color) }
        : new Material(Variant(sprite, color).Name));

    private static string VariantOf(ItemColor color) => color.ToString().ToLowerInvariant();

    private static Sprite Variant(string pattern, ItemColor color) => Sprite.Named(pattern.Replace(ColorMark, VariantOf(color)));

    private sealed class ColorMaterials
    {
        public Dictionary<string, SetSpriteColor.MaterialInfo[]> BySprite { get; } = [];
    }
}
