namespace Tumblewick.Engine;

public sealed partial record Clip
{
    /// <summary>Offset to the right, in pixels.</summary>
    public Clip X(params ReadOnlySpan<Keyframe> keys) => Drive(Channel.X, keys);

    /// <summary>Offset upwards, in pixels.</summary>
    public Clip Y(params ReadOnlySpan<Keyframe> keys) => Drive(Channel.Y, keys);

    /// <summary>Degrees counter-clockwise.</summary>
    public Clip Turn(params ReadOnlySpan<Keyframe> keys) => Drive(Channel.Turn, keys);

    /// <summary>Whole turns at an even pace, counter-clockwise when positive.</summary>
    public Clip Spin(float turns = 1) => Turn(0, (1, 360 * turns, Ease.Linear));

    public Clip Scale(params ReadOnlySpan<Keyframe> keys) => ScaleX(keys).ScaleY(keys);

    public Clip ScaleX(params ReadOnlySpan<Keyframe> keys) => Drive(Channel.ScaleX, keys);

    public Clip ScaleY(params ReadOnlySpan<Keyframe> keys) => Drive(Channel.ScaleY, keys);

    /// <summary>The height, with the width giving way so that the area stays: below 1 squashes, above 1 stretches.</summary>
    public Clip Squash(params ReadOnlySpan<Keyframe> keys) =>
        ScaleY(keys).ScaleX([.. keys.ToArray().Select(key => key with { Value = 1 / key.Value })]);

    /// <summary>Opacity of the target and all below it.</summary>
    public Clip Alpha(params ReadOnlySpan<Keyframe> keys) => Drive(Channel.Alpha, keys);

    /// <summary>Sets the alpha of the target's own material, for overlays that rest at alpha 0.</summary>
    public Clip MaterialAlpha(params ReadOnlySpan<Keyframe> keys) => Drive(Channel.MaterialAlpha, keys);

    /// <summary>Really switches the target object on or off at a moment. For a <see cref="ClipPlayer"/>; rig parts use alpha.</summary>
    public Clip Active(float at, bool active) => Event(at, owner => Target(owner, Path).SetActive(active));

    /// <summary>Calls back with the player's object at a moment of each pass. For a <see cref="ClipPlayer"/>.</summary>
    public Clip Event(float at, Action<SceneObject> action) => this with { Cues = InOrder([new Cue(at, action)]) };

    private Clip Drive(Channel channel, ReadOnlySpan<Keyframe> keys) =>
        this with { Tracks = [.. Tracks, new Track(Path, channel, Keyframes.Of(keys))] };
}
