namespace Tumblewick.Core;

/// <summary>Lays a helper picture over its object's sprite.</summary>
public class SpriteHelper : Component
{
    private SpriteRenderer renderer = null!;

    /// <summary>Shows the picture at the size of the sprite; null takes it away.</summary>
    public void SetTeture(Sprite? texture)
    {
        var pixels = renderer.Size ?? renderer.Sprite?.Size ?? Vector2.Zero;
        renderer.Material.SetTexture(Material.OverlayTex, texture);
        renderer.Material.SetVector(Material.Size, pixels / Sprite.PixelsPerUnit);
    }

    protected override void OnCreate() => renderer = Owner.Require<SpriteRenderer>();
}
