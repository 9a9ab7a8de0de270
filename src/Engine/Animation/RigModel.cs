using System.Collections.Concurrent;
using System.Collections.Immutable;

namespace Tumblewick.Engine;

/// <summary>The parts and named animations of a <see cref="Rig"/>. Immutable: keep one in a static field and share it.</summary>
public sealed record RigModel
{
    private static readonly ConcurrentDictionary<(string Picture, string? Skin), Sprite> SkinnedSprites = new();

    /// <summary>The model to start from. It has only the root, whose path is empty.</summary>
    public static RigModel Empty { get; } = new();

    /// <summary>Parents come before their children.</summary>
    internal (RigPart Part, int Parent)[] Joints { get; private init; } = [(new RigPart(""), -1)];

    internal int[] DrawOrder { get; private init; } = [];

    /// <summary>Whether any part thins in a crowd.</summary>
    internal bool Thins { get; private init; }

    private ImmutableDictionary<string, Clip> Animations { get; init; } = ImmutableDictionary<string, Clip>.Empty;

    public RigModel Part(string path, string? sprite = null, float x = 0, float y = 0) =>
        Part(new RigPart(path, sprite) { At = new Vector2(x, y) });

    public RigModel Part(RigPart part)
    {
        var parentPath = part.Path[..Math.Max(0, part.Path.LastIndexOf('/'))];
        (RigPart Part, int Parent)[] joints = [.. Joints, (part, IndexOf(parentPath))];
        return this with
        {
            Joints = joints,
            DrawOrder = [.. Enumerable.Range(1, Joints.Length).OrderBy(i => joints[i].Part.Order)],
            Thins = Thins || part.Thins,
        };
    }

    /// <summary>Adds an animation of the parts listed so far.</summary>
    public RigModel Animation(string name, Clip clip)
    {
        if (clip.Cues.Length > 0)
        {
            throw new ArgumentException($"The rig animation '{name}' has events, which only a clip player runs.", nameof(clip));
        }

        foreach (var path in clip.Targets)
        {
            IndexOf(path);
        }

        return this with { Animations = Animations.SetItem(name, clip) };
    }

    public Clip? Find(string? name) => name is null ? null : Animations.GetValueOrDefault(name);

    internal Sprite? SpriteOf(RigPart part, string? skin) => part.Sprite is not { } picture
        ? null
        : SkinnedSprites.GetOrAdd((picture, skin), static key => Sprite.Named(key.Picture.Replace("{skin}", key.Skin)));

    private int IndexOf(string path) => Array.FindIndex(Joints, joint => joint.Part.Path == path) is var index and >= 0
        ? index
        : throw new ArgumentException($"The rig has no part '{path}'.", nameof(path));
}
