using System.Runtime.CompilerServices;

namespace Tumblewick.Engine;

/// <summary>The channels of one target at one moment, while clips are being blended into it.</summary>
internal struct PoseSample
{
    private Values values;

    /// <summary>The material's alpha, when a track drives it.</summary>
    public float? MaterialAlpha { get; private set; }

    public readonly Vector2 Offset => new(this[Channel.X], this[Channel.Y]);

    public readonly Vector2 Scale => new(this[Channel.ScaleX], this[Channel.ScaleY]);

    public readonly float Turn => this[Channel.Turn];

    /// <summary>Clips drive opacity alone, so the tint is white at the clip's alpha.</summary>
    public readonly Color Tint => Color.White.WithAlpha(Math.Clamp(this[Channel.Alpha], 0, 1));

    private readonly float this[Channel channel] => values[(int)channel];

    public static PoseSample Rest(float alpha = 1)
    {
        var rest = default(PoseSample);
        rest.values[(int)Channel.ScaleX..].Fill(1);
        rest.values[(int)Channel.Alpha] = alpha;
        return rest;
    }

    /// <summary>Pulls the track's channel towards its value, all the way at weight 1.</summary>
    public void Blend(Track track, float progress, float weight)
    {
        var value = track.Keys.At(progress);
        ref var channel = ref values[(int)track.Channel];
        channel = float.Lerp(channel, value, weight);
        if (track.Channel == Channel.MaterialAlpha)
        {
            MaterialAlpha = channel;
        }
    }

    /// <summary>Steps back towards an earlier pose: all the way at weight 0, not at all at 1. Turns take the short way.</summary>
    public void BlendFrom(in PoseSample earlier, float weight)
    {
        var turn = Turn + (1 - weight) * Maths.DeltaAngle(Turn, earlier.Turn);
        for (var i = 0; i <= (int)Channel.Alpha; i++)
        {
            values[i] = float.Lerp(earlier.values[i], values[i], weight);
        }

        values[(int)Channel.Turn] = turn;
    }

    /// <summary>Lays a higher layer on top: offsets and turns add up, scales and opacities multiply.</summary>
    public void Stack(in PoseSample layer)
    {
        for (var i = 0; i <= (int)Channel.Alpha; i++)
        {
            values[i] = i < (int)Channel.ScaleX ? values[i] + layer.values[i] : values[i] * layer.values[i];
        }

        MaterialAlpha = layer.MaterialAlpha ?? MaterialAlpha;
    }

    [InlineArray((int)Channel.Alpha + 1)]
    private struct Values
    {
        private float first;
    }
}
