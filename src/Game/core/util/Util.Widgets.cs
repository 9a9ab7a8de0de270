using SkiaSharp;

namespace Tumblewick.Core;

public static partial class Util
{
    /// <summary>Switches a button on or off, and shows that with its child "imgDisable" or, lacking one, by tinting its parts.</summary>
    public static void SetInteractable(Button button, bool enabled)
    {
        button.Interactable = enabled;
        if (button.Owner.Find("imgDisable") is { } cover)
        {
            button.GreysWhenDisabled = false;
            cover.SetActive(!enabled);
            return;
        }

        foreach (var graphic in button.Owner.GetAllInChildren<Graphic>().Where(graphic => graphic.Owner.Get<Button>() is null))
        {
            graphic.Tint = enabled ? button.NormalColor : button.DisabledColor;
        }
    }

    /// <summary>Shows a whole picture on an image; does nothing when either is missing.</summary>
    public static void SetTexture(Image? image, SKImage? texture)
    {
        if (image.IsAlive() && texture is not null)
        {
            image.Sprite = Sprite.FromImage(image.Owner.Name, texture);
        }
    }
}
