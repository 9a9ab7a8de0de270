namespace Tumblewick.Workshop;

/// <summary>
/// The yardstick of the bench: a backdrop and a 9 × 9 grid of sprites, the board's count of chips, drawn by the engine alone with
/// no game behind them. Whatever a screen of the game costs beyond this is the game's.
/// </summary>
internal static class BareScene
{
    public const int Side = 9;

    public static void Build()
    {
        var camera = new SceneObject("Camera");
        camera.Add(new Camera { Background = Color.Hex(0x3F2A1C), Size = 8 });
        var backdrop = new SceneObject("Backdrop");
        backdrop.Add(new SpriteRenderer { Sprite = Sprite.Named("kit/frame"), Size = Screen.Reference * 1.75f });
        var sprites = new[] { "kit/heart", "bombs/cake", "bombs/rocket_red" };
        for (var i = 0; i < Side * Side; i++)
        {
            var (x, y) = (i % Side, i / Side);
            var sprite = new SceneObject($"Sprite {x},{y}") { Position = new Vector2(x - ((Side - 1) / 2f), y - ((Side - 1) / 2f)) * 0.95f };
            sprite.Add(new SpriteRenderer { Sprite = Sprite.Named(sprites[i % sprites.Length]), Size = new Vector2(90, 90) });
        }
    }
}
