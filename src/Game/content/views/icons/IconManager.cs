namespace Tumblewick.Content;

/// <summary>The icons that rows of the item and shop tables name.</summary>
public class IconManager : IconRegistry<IconManager>
{
    public List<IconInfo> items { get; init; } = [];

    public Sprite? GetSprite(eIconImage image) => items.Find(entry => entry.image == image)?.sprite;

    /// <summary>Each icon is the sprite of its name in lower case in the icons folder.</summary>
    [Template("Prefabs/UI/IconManager")]
    private static void Build(SceneObject t) => t.Add(new IconManager
    {
        items = [.. Enum.GetValues<eIconImage>().Select(image => new IconInfo(image, Sprite.Find($"icons/{image}".ToLowerInvariant())))],
    });

    public sealed record IconInfo(eIconImage image, Sprite? sprite);
}
