namespace Tumblewick.Bake.Sound;

/// <summary>A small furnished room: damped echoes side by side, then smeared by all-pass filters.</summary>
internal static class Reverb
{
    /// <summary>The seconds in which the room falls silent.</summary>
    public const double Tail = 1.0;

    private const float Brightness = 0.55f;
    private const float Smear = 0.6f;

    // Delays in samples. They are primes, so that the echoes never line up into a pitch.
    private static readonly int[] Echoes = [887, 1049, 1213, 1361, 1531, 1709, 1879, 2063];
    private static readonly int[] Smears = [479, 293, 131];

    /// <summary>Mixes the room into a channel. Each <paramref name="side"/> has slightly other delays, which gives width.</summary>
    public static void Apply(float[] samples, double amount, int side)
    {
        var wet = new float[samples.Length];
        foreach (var delay in Echoes)
        {
            AddEcho(samples, wet, delay + (side * 30));
        }

        foreach (var delay in Smears)
        {
            AllPass(wet, delay + (side * 8));
        }

        var level = (float)(amount / Math.Sqrt(Echoes.Length));
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += wet[i] * level;
        }
    }

    private static void AddEcho(float[] dry, float[] wet, int delay)
    {
        var feedback = (float)Math.Pow(0.001, delay / (Tail * Engine.Mixer.SampleRate));
        var line = new float[delay];
        var dulled = 0f;
        for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            dulled += (line[at] - dulled) * Brightness;
            wet[i] += dulled;
            line[at] = dry[i] + (dulled * feedback);
        }
    }

    private static void AllPass(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            var fed = samples[i] + (line[at] * Smear);
            samples[i] = line[at] - (fed * Smear);
            line[at] = fed;
        }
    }
}
