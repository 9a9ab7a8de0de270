using Tumblewick.Engine;

namespace Tumblewick.Bake.Sound;

/// <summary>Something that turns a tone into samples. A tone swells over its attack, then dies away over its length or is held.</summary>
internal abstract class Instrument
{
    /// <summary>Pitch and loudness are worked out once for this many samples.</summary>
    protected const int Block = 16;

    protected const double Rate = Mixer.SampleRate;

    private const double Release = 0.09;

    /// <summary>At the end of its length a struck tone has fallen by this many factors of e, about 48 dB.</summary>
    private const double Decay = 5.5;

    public double Attack { get; init; } = 0.002;

    /// <summary>How long a struck tone rings unless the recipe says otherwise; none for an instrument that holds its notes.</summary>
    public double? Ring { get; init; }

    public double Wobble { get; init; }

    public double NaturalLength(double held) => Ring ?? held;

    public float[] Render(Tone tone, Random random)
    {
        var samples = new float[Block * (int)Math.Ceiling(EndOf(tone) * Rate / Block)];
        Fill(samples, tone, random);
        return samples;
    }

    protected abstract void Fill(float[] samples, Tone tone, Random random);

    /// <summary>The loudness from 0 to 1, which starts and ends at 0. A damping above 1 dies away sooner than the tone.</summary>
    protected double Envelope(Tone tone, double time, double damping = 1)
    {
        var rise = Ease(time / tone.Attack);
        var left = EndOf(tone) - time;
        return Ring is null
            ? rise * Ease(left / Release) * Math.Exp(-0.4 * damping * time)
            : rise * Ease(left / (0.2 * tone.Length)) * Math.Exp(-Decay * damping * Math.Max(0, time - tone.Attack) / tone.Length);
    }

    private static double Ease(double progress)
    {
        var t = Math.Clamp(progress, 0, 1);
        return t * t * (3 - (2 * t));
    }

    private double EndOf(Tone tone) => tone.Length + (Ring is null ? Release : tone.Attack);
}
