namespace Tumblewick.Bake.Sound;

/// <summary>
/// A bar, bell, string or pipe, as the sum of its modes. Each has a frequency relative to the note, a level, and a damping
/// relative to the note's length; which modes there are and how soon the high ones die is what makes a material.
/// </summary>
internal sealed class Resonator(params (double Ratio, double Level, double Damping)[] modes) : Instrument
{
    private const double HighestFrequency = 15000;
    private const double Inaudible = 1e-4;

    protected override void Fill(float[] samples, Tone tone, Random random)
    {
        foreach (var (ratio, level, damping) in modes.Where(mode => mode.Ratio * Math.Max(tone.From, tone.To) < HighestFrequency))
        {
            var phase = Complex.One;
            var loudness = 0.0;
            for (var start = 0; start < samples.Length; start += Block)
            {
                var time = (start + Block) / Rate;
                var turn = Complex.FromPolarCoordinates(1, Math.Tau * ratio * tone.FrequencyAt(time) / Rate);
                var slope = ((level * Envelope(tone, time, damping)) - loudness) / Block;
                for (var i = start; i < start + Block; i++)
                {
                    samples[i] += (float)(phase.Imaginary * loudness);
                    phase *= turn;
                    loudness += slope;
                }

                if (slope < 0 && loudness < Inaudible)
                {
                    break;
                }
            }
        }
    }
}
