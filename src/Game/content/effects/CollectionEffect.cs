namespace Tumblewick.Content;

/// <summary>An item that flies to where it is counted: a goal piece to its counter, a bomb to its slot.</summary>
public class CollectionEffect : NodeEffect
{
    private const string IconName = "Icon";

    public SpriteRenderer? icon { get; init; }

    /// <summary>Shows the icon of a content or template, in the colour's picture when it has one for each colour.</summary>
    public void SetItem(SceneObject content, ItemColor color)
    {
        if (content.Find(IconName) is not { } child || child.Get<SpriteRenderer>() is not { } picture)
        {
            return;
        }

        var colored = color.IsPhysicalColor() ? child.Get<SetSpriteColor>()?.GetSprite(color) : null;
        if ((colored ?? picture.Sprite) is { } sprite)
        {
            SetIcon(sprite);
        }
    }

    /// <summary>Shows another picture in the box of the one before it.</summary>
    public void SetIcon(Sprite sprite)
    {
        if (!icon.IsAlive())
        {
            return;
        }

        var old = icon.Sprite?.Size ?? Vector2.Zero;
        icon.Sprite = sprite;
        if (old.X > 0 && old.Y > 0 && sprite.Size.X > 0 && sprite.Size.Y > 0)
        {
            icon.Owner.LocalScale *= Math.Min(old.X / sprite.Size.X, old.Y / sprite.Size.Y);
        }
    }

    public void SetOrder(int order)
    {
        if (icon.IsAlive())
        {
            icon.SortingOrder += order;
        }
    }
}
