namespace Tumblewick.Bake.Sound;

/// <summary>Noise through a swept state-variable filter: the band around the tone's pitch, or everything below it.</summary>
internal sealed class FilteredNoise(bool lowPass) : Instrument
{
    private const double HighestCutoff = 14000;

    /// <summary>Takes the fizz off the top, which a two-pole band lets through.</summary>
    private const double SmoothingOctaves = 1.5;

    protected override void Fill(float[] samples, Tone tone, Random random)
    {
        double bandState = 0, lowState = 0, smooth = 0, loudness = 0;
        for (var start = 0; start < samples.Length; start += Block)
        {
            var time = (start + Block) / Rate;
            var cutoff = Math.Min(tone.FrequencyAt(time), HighestCutoff);
            var g = Math.Tan(Math.PI * cutoff / Rate);
            var feedback = 1 / (1 + (g * (g + (1 / tone.Resonance))));
            var smoothing = 1 - Math.Exp(-Math.Tau * cutoff * Math.Pow(2, SmoothingOctaves) / Rate);

            // A low or narrow filter passes less of the noise; make up for it, so that a gain means the same everywhere.
            var makeUp = 0.5 / Math.Sqrt(g * tone.Resonance);
            var slope = ((makeUp * Envelope(tone, time)) - loudness) / Block;
            for (var i = start; i < start + Block; i++)
            {
                var band = feedback * (bandState + (g * ((2 * random.NextDouble()) - 1 - lowState)));
                var low = lowState + (g * band);
                bandState = (2 * band) - bandState;
                lowState = (2 * low) - lowState;
                smooth += ((lowPass ? low : band) - smooth) * smoothing;
                samples[i] = (float)(smooth * loudness);
                loudness += slope;
            }
        }
    }
}
