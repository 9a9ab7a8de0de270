/*
 * Assembles the remote control's template with a picture for each unturned size, from which
 * SetRemoteTile leaves one active.
 */
namespace Tumblewick.Content;

public sealed partial class RemoteControl
{
    [Template(ContentUtill.Folder + nameof(RemoteControl))]
    private static void Build(SceneObject t)
    {
        // The order matters, since pictures are picked by size % 3: _4x2 is 4, giving index 1, the
        // 2x4 picture.
        SpriteRenderer[] tiles =
        [
            t.Picture("Tile1x2", "tiles/remote_1x2").Sorted(SortingLayers.Default, 4),
            t.Picture("Tile2x4", "tiles/remote_2x4").Sorted(SortingLayers.Default, 4),
            t.Picture("Tile3x6", "tiles/remote_3x6").Sorted(SortingLayers.Default, 4),
        ];
        t.Add(new RemoteControl { Tiles = tiles, destroyingEffect = BlockParts.Shared<ParticleEffect>(BlockEffects.Metal) });
        t.Clips(("Awake", Motion.FadeIn), ("Destroying", Motion.PopOut)).Sounds(("Destroying", "InGame/remote_break"));
    }
}
