namespace Tumblewick.Board;

/// <summary>The board's background and the overlays drawn over or beside its slots.</summary>
internal static class BoardViewTemplates
{
    /// <summary>The frame and the danger rim are a fifth of a cell thick; the highlight's rim is half that, pulled in by as much.</summary>
    private const float Rim = 0.2f;
    private const float ThinRim = 0.1f;

    /// <summary>Flares up red with a warning and dies away: the overlay rests unseen between pulses.</summary>
    private static readonly Clip DangerPulse = Clip.Once(0.9f)
        .MaterialAlpha(0, (0.25f, 1, Ease.Out), (1, 0, Ease.In))
        .Event(0, _ => AudioAssistant.Shot("InGame/danger"));

    private static readonly Clip LightUp = Clip.Once(0.3f).MaterialAlpha(0, (1, 1, Ease.Out));

    private static readonly Clip Flare = Clip.Once(0.45f).MaterialAlpha(0, (0.3f, 1, Ease.Out), (0.6f, 0.55f), (1, 1, Ease.Out));

    private static readonly Clip LightDown = Clip.Once(0.25f).MaterialAlpha(1, (1, 0, Ease.In));

    [Template(ContentUtill.Folder + "SlotRendererMatchThree")]
    private static void Board(SceneObject t)
    {
        t.Surface("frame", Rim, 0, SortingLayers.Default, 0).clipChips = true;

        // A still board is one picture: its tiles and rim are not filled again under every frame of play.
        t.Add(new LayerCache()).Sorted(SortingLayers.Default, 0);
    }

    /// <summary>Frost over the chips that the ice holds.</summary>
    [Template(ContentUtill.Folder + "IceRenderer")]
    private static void Ice(SceneObject t) => t.Surface("ice", ThinRim, ThinRim, SortingLayers.Chips, 15);

    /// <summary>Water under the chips of the cells that it floods, drifting slowly, so that it reads as water and not as a tile.</summary>
    [Template(ContentUtill.Folder + "WaterRenderer")]
    private static void Water(SceneObject t) => t.Surface("water", ThinRim, ThinRim, SortingLayers.Default, 2).material!.Scroll = new Vector2(0.06f, 0.015f);

    /// <summary>Brickwork over the cells that the undead blockers wall up.</summary>
    [Template(ContentUtill.Folder + "UndeadBlockerRenderer")]
    private static void Brick(SceneObject t) => t.Surface("brick", ThinRim, ThinRim, SortingLayers.Chips, 15);

    [Template(ContentUtill.Folder + "SlotDanger")]
    private static void Danger(SceneObject t)
    {
        t.Surface("danger", Rim, 0, SortingLayers.Default, 1);
        t.Add(new SlotDanger());
        t.Clips(("Show", DangerPulse));
    }

    [Template(ContentUtill.Folder + "SlotHighlight")]
    private static void Highlight(SceneObject t)
    {
        t.Surface("highlight", ThinRim, ThinRim, SortingLayers.Effects, -10);
        t.Add(new SlotHighlight());
        t.Clips(("Show", LightUp), ("Hide", LightDown));
    }

    /// <summary>The light over the slots that a blast will take: it flares up, dips and settles, so that the patch reads as a warning.</summary>
    [Template(ContentUtill.Folder + "SlotHighlightBoom")]
    private static void BoomHighlight(SceneObject t)
    {
        t.Surface("highlight", ThinRim, ThinRim, SortingLayers.Effects, -10);
        t.Add(new SlotHighlight());
        t.Clips(("Show", Flare), ("Hide", LightDown));
    }

    [Template(ContentUtill.Folder + "DeepLevelEdges")]
    private static void Edges(SceneObject t) => t.Add(new DeepLevelEdges { top = Marker(t, "Top", pointsUp: true), bottom = Marker(t, "Bottom", pointsUp: false) });

    /// <summary>The mesh of a stage's walls; the wall extension hands it their places.</summary>
    [Template(ContentUtill.Folder + "BorderRenderer")]
    private static void Walls(SceneObject t)
    {
        var posts = new Material();
        posts.SetAtlas(Material.MainTex, Sprite.Named("board/wall_post"));
        t.Add(new MeshRenderer()).Sorted(SortingLayers.Chips, 20);
        t.Add(new BorderRenderer
        {
            material = posts,
            sorting = new SortingLayerAndOrder(SortingLayers.Chips, 20),
            vB = Sprite.Named("board/wall_v").AtlasRect,
            hB = Sprite.Named("board/wall_h").AtlasRect,
            cR = Sprite.Named("board/wall_post").AtlasRect,
        });
    }

    private static SceneObject Marker(SceneObject t, string name, bool pointsUp)
    {
        var marker = t.Child(name);
        marker.SetActive(false);
        var picture = marker.Picture("Edge", "board/deep_edge").Sorted(SortingLayers.Effects, -5);
        picture.Owner.LocalScale = new Vector2(1, pointsUp ? -1 : 1);
        return marker;
    }
}
