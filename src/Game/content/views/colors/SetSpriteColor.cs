/*
 * Carries a chip colour over to a single view, which target selects and action says how to change.
 * SetColor is the entry: it computes a tint or looks up the colour's entry in the list for that
 * action, then assigns the matching property. Those properties write to the view, which is looked
 * up on first use and kept. Views that a property does not suit are passed over.
 */
namespace Tumblewick.Content;

/// <summary>Makes one view on its object follow a chip colour: by tint, by picture, by material or by skin.</summary>
public class SetSpriteColor : Component
{
    private Component? view;

    public enum Target
    {
        Sprite,
        Image,
        Text,
        ParticleSystem,
        TrailRenderer,
        Spine,
    }

    public enum Action
    {
        ChangeColor,
        ChangeSprite,
        ChangeMaterial,
        ChangeSkin,
    }

    public Target target { get; init; }

    public Action action { get; init; }

    public IReadOnlyList<SpriteInfo> sprites { get; init; } = [];

    public IReadOnlyList<MaterialInfo> materials { get; init; } = [];

    public IReadOnlyList<SkinlInfo> skins { get; init; } = [];

    public Color color
    {
        get => View switch
        {
            SpriteRenderer renderer => renderer.Color,
            Graphic graphic => graphic.Color,
            ParticleSystem particles => particles.StartColor,
            Trail trail => trail.StartColor,
            Rig rig => rig.Color,
            _ => Color.White,
        };
        // Casts that do not fit give null and skip their assignment. A trail gets both ends, so
        // that it does not run from the new colour into the old one.
        set
        {
            (View as SpriteRenderer)?.Color = value;
            (View as Graphic)?.Color = value;
            (View as ParticleSystem)?.StartColor = value;
            (View as Trail)?.StartColor = value;
            (View as Trail)?.EndColor = value;
            (View as Rig)?.Color = value;
        }
    }

    public Sprite? sprite
    {
        get => SpriteView.Read(View);
        set => SpriteView.Write(View, value);
    }

    public Material material
    {
        set => (View as ParticleSystem)?.Material = value;
    }

    /// <summary>
    /// Goes by target instead of the kept view, and does nothing when the object has no rig.
    /// </summary>
    public string skin
    {
        set
        {
            if (target == Target.Spine)
            {
                Owner.Get<Rig>()?.Skin = value;
            }
        }
    }

    /// <summary>
    /// Found once and then reused, so a component swapped later is not noticed. A target outside
    /// the enum gives null, which reads as white and ignores writes.
    /// </summary>
    private Component? View => view ??= target switch
    {
        Target.Sprite => Owner.Require<SpriteRenderer>(),
        Target.Image => Owner.Require<Image>(),
        Target.Text => Owner.Require<Text>(),
        Target.ParticleSystem => Owner.Require<ParticleSystem>(),
        Target.TrailRenderer => Owner.Require<Trail>(),
        Target.Spine => Owner.Require<Rig>(),
        _ => null,
    };

    /// <summary>A colour that the list in use has no entry for changes nothing.</summary>
    public void SetColor(ItemColor c, bool changeAlpha = false)
    {
        switch (action)
        {
            case Action.ChangeColor:
                // Unless changeAlpha is set, the view keeps its own opacity: one at alpha 0.5
                // takes the new colour and stays at 0.5. For a trail, the alpha of its start goes
                // to both ends.
                color = changeAlpha ? RealColors.Get(c) : RealColors.Get(c).WithAlpha(color.A);
                break;
            // An entry whose sprite is null matches no case, just like a missing entry, so the old
            // picture stays.
            case Action.ChangeSprite when GetSprite(c) is { } picture:
                sprite = picture;
                break;
            case Action.ChangeMaterial when Find(materials, c)?.material is { } paint:
                material = paint;
                break;
            case Action.ChangeSkin when Find(skins, c)?.name is { Length: > 0 } name:
                skin = name;
                break;
        }
    }

    /// <summary>
    /// Null for every other action, even if the list of sprites is filled.
    /// </summary>
    public Sprite? GetSprite(ItemColor c) => action == Action.ChangeSprite ? Find(sprites, c)?.sprite : null;

    private static T? Find<T>(IReadOnlyList<T> entries, ItemColor c)
        where T : Entry
    {
        // The first entry of a colour wins; later duplicates are never reached.
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].color == c)
            {
                return entries[i];
            }
        }

        return null;
    }

    public abstract record Entry(ItemColor color);

    public sealed record SpriteInfo(ItemColor color, Sprite? sprite) : Entry(color);

    public sealed record MaterialInfo(ItemColor color, Material? material) : Entry(color);

    public sealed record SkinlInfo(ItemColor color, string name) : Entry(color);
}
