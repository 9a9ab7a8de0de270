namespace Tumblewick.Content;

/// <summary>The words in which templates of board objects and effects are written. Offsets are in pixels, with y up.</summary>
public static partial class TemplateParts
{
    /// <summary>Gives the object a <see cref="ContentAnimator"/>, or adds to the one that it has.</summary>
    public static SceneObject Clips(this SceneObject t, params ReadOnlySpan<(string Name, Clip Clip)> clips)
    {
        t.GetOrAdd<ClipPlayer>();
        var table = t.GetOrAdd<ContentAnimator>().clips;
        foreach (var (name, clip) in clips)
        {
            Put(table, new ContentAnimator.Clip(name) { clip = clip });
        }

        return t;
    }

    /// <summary>Gives the object a <see cref="ContentSound"/>, or adds to the one that it has.</summary>
    public static SceneObject Sounds(this SceneObject t, params ReadOnlySpan<(string Name, string Sound)> sounds)
    {
        var table = t.GetOrAdd<ContentSound>().clips;
        foreach (var (name, sound) in sounds)
        {
            Put(table, new ContentSound.Sound(name) { clip = sound });
        }

        return t;
    }

    /// <summary>A child that shows a sprite among the chips.</summary>
    public static SpriteRenderer Picture(this SceneObject t, string name, string sprite, int order = 0, float x = 0, float y = 0) =>
        t.Child(name).Add(new SpriteRenderer { Sprite = Sprite.Named(sprite) }).Sorted(SortingLayers.Chips, order).At(x, y);

    /// <summary>A child that shows a rig among the chips, and starts with an animation if one is named.</summary>
    public static Rig Puppet(this SceneObject t, string name, RigModel model, string? startWith = null, int order = 0) =>
        t.Child(name).Add(new Rig(model) { StartWith = startWith }).Sorted(SortingLayers.Chips, order);

    /// <summary>A child with particles on the effects layer, which play when it is switched on.</summary>
    public static ParticleSystem Particles(this SceneObject t, string name, params Emitter[] emitters) =>
        t.Child(name).Add(new ParticleSystem(emitters)).Sorted(SortingLayers.Effects);

    public static T Sorted<T>(this T renderer, int layer, int order = 0)
        where T : Renderer
    {
        (renderer.SortingLayer, renderer.SortingOrder) = (layer, order);
        return renderer;
    }

    /// <summary>Plays a clip on a part whenever it shows, apart from the object's own animator, on which the rules wait.</summary>
    public static T Playing<T>(this T renderer, Clip clip)
        where T : Renderer
    {
        renderer.Owner.Add(new ClipPlayer(clip) { RandomPhase = clip.Loops });
        return renderer;
    }

    /// <summary>A later entry replaces an earlier one of its name, so a template can vary a family's table.</summary>
    private static void Put<T>(List<T> table, T entry)
        where T : NamedEntry
    {
        table.Remove(entry);
        table.Add(entry);
    }
}
