namespace Tumblewick.Bake.Sound;

/// <summary>What an instrument is asked to play: a pitch gliding from one frequency to another over a length in seconds.</summary>
internal sealed record Tone(Instrument Instrument, double From, double To, double Length, double Attack)
{
    /// <summary>How narrow the filter of a noise is.</summary>
    public double Resonance { get; init; } = 1;

    /// <summary>The depth of the vibrato, in semitones.</summary>
    public double Wobble { get; init; }

    public double WobbleRate { get; init; }

    public Tone Shifted(double semitones) => this with { From = From * Pitch.Ratio(semitones), To = To * Pitch.Ratio(semitones) };

    /// <summary>A glide is over halfway through the tone, while that is still loud enough to be heard arriving.</summary>
    public double FrequencyAt(double time)
    {
        var glide = Math.Min(1, time / (Attack + (Length / 2)));
        return From * Math.Pow(To / From, glide) * Pitch.Ratio(Wobble * Math.Sin(Math.Tau * WobbleRate * time));
    }
}
