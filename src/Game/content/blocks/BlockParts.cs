namespace Tumblewick.Content;

/// <summary>The words in which the templates of blocks and tiles are written.</summary>
internal static class BlockParts
{
    private static readonly Emitter Puff = Bursts.Smoke with { Burst = 3 };

    private static readonly Emitter Dust = Bursts.Flash with { Size = 150 };

    /// <summary>
    /// One child per layer, layer 1 first, each a complete picture drawn over the lower ones, such as "blocks/rock_{n}", with the
    /// debris of the material waiting switched off under it.
    /// </summary>
    public static SceneObject[] Stack(this SceneObject t, string sprite, int count, string material) =>
    [
        .. Enumerable.Range(1, count).Select(layer =>
        {
            var part = t.Picture($"Layer{layer}", sprite.Replace("{n}", layer.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal), order: layer).Owner;
            part.Debris(material);
            return part;
        }),
    ];

    /// <summary>A switched-off effect of broken pieces of a material, played where it lies when its layer goes.</summary>
    public static ParticleEffect Debris(this SceneObject t, string material)
    {
        var debris = t.Child("Debris");
        debris.Particles("Pieces", Bursts.Broken(material) with { Tinted = false }, Puff, Dust).Sorted(SortingLayers.Effects, 2);
        var effect = debris.Add(new ParticleEffect());
        debris.SetActive(false);
        return effect;
    }

    /// <summary>The effect template of a material breaking for good: a flash, a puff, and more pieces.</summary>
    public static void Breaking(this SceneObject t, string material, int pieces = 11)
    {
        t.Particles("Light", Bursts.Flash, Bursts.Ring with { Tinted = false });
        t.Particles("Pieces", Bursts.Broken(material) with { Burst = pieces, Tinted = false }, Bursts.Smoke).Sorted(SortingLayers.Effects, 2);
        t.Add(new ParticleEffect());
    }

    /// <summary>The pictures of a layered kind that shows one sprite at a time: "tiles/glass_1" and on.</summary>
    public static Sprite[] Layers(string sprite, int count) =>
        [.. Enumerable.Range(1, count).Select(layer => Sprite.Named(sprite.Replace("{n}", layer.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)))];

    public static T Shared<T>(string template)
        where T : Component => Templates.Require<T>(ContentUtill.Folder + template);
}
