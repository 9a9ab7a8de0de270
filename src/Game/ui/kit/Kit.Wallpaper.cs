namespace Tumblewick.Ui;

public static partial class Kit
{
    /// <summary>The papered wall of the old house behind a full screen: soft stripes under a warm lamp, wider than any window.</summary>
    public static SceneObject Wallpaper(this SceneObject screen, int wall = 0x17596F, int lamp = 0x5FD8C8)
    {
        var paper = screen.Group("Wallpaper").FillingWindow();
        paper.Veil("Wall", Color.Hex(wall));
        for (var x = -1920; x <= 1920; x += 120)
        {
            paper.Group("Stripe", 60, 4000).At(x, 0).Add(new Image { Solid = true, Color = Color.White.WithAlpha(0.04f) });
        }

        paper.Picture("Lamplight", "effects/glow", 2400, 2400).At(0, 600).Tinted(Color.Hex(lamp, 0.55f));

        // Some four windows of blended pictures that never change: filled once, and shown as one picture.
        paper.Add(new LayerCache());
        return paper;
    }
}
