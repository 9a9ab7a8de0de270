namespace Tumblewick.Workshop;

/// <summary>Short-time spectra of a recording: a Hann window and an in-place radix-2 transform.</summary>
internal static class Spectrum
{
    public const int Size = 2048;

    private static readonly float[] Hann = [.. Enumerable.Range(0, Size).Select(i => (float)(0.5 - (0.5 * Math.Cos(Math.Tau * i / Size))))];

    /// <summary>The turns of the transform, e^(−2πik/<see cref="Size"/>) for k below half the size.</summary>
    private static readonly (double Cos, double Sin)[] Turns =
        [.. Enumerable.Range(0, Size / 2).Select(k => (Math.Cos(-2 * Math.PI * k / Size), Math.Sin(-2 * Math.PI * k / Size)))];

    /// <summary>
    /// The level in dB against full scale of each of the <see cref="Size"/>/2 bands, for the window that centres on the frame.
    /// A full-scale sine in the middle of a band reads 0 dB.
    /// </summary>
    public static float[] At(Recording recording, int centre)
    {
        var (real, imaginary) = (new double[Size], new double[Size]);
        for (var i = 0; i < Size; i++)
        {
            var frame = centre - (Size / 2) + i;
            real[i] = frame >= 0 && frame < recording.Frames ? recording.Mono(frame) * Hann[i] : 0;
        }

        Transform(real, imaginary);
        var bands = new float[Size / 2];
        for (var band = 0; band < bands.Length; band++)
        {
            // The window halves the amplitude, and a real sine shares it between two bands.
            var amplitude = Math.Sqrt((real[band] * real[band]) + (imaginary[band] * imaginary[band])) * 4 / Size;
            bands[band] = (float)Levels.Decibels(amplitude);
        }

        return bands;
    }

    public static double FrequencyOf(double band) => band * Mixer.SampleRate / Size;

    private static void Transform(double[] real, double[] imaginary)
    {
        var n = real.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
            {
                j ^= bit;
            }

            j ^= bit;
            if (i < j)
            {
                (real[i], real[j], imaginary[i], imaginary[j]) = (real[j], real[i], imaginary[j], imaginary[i]);
            }
        }

        for (var length = 2; length <= n; length <<= 1)
        {
            var stride = n / length;
            for (var start = 0; start < n; start += length)
            {
                for (var k = 0; k < length / 2; k++)
                {
                    var (cos, sin) = Turns[k * stride];
                    var (a, b) = (start + k, start + k + (length / 2));
                    var (re, im) = ((real[b] * cos) - (imaginary[b] * sin), (real[b] * sin) + (imaginary[b] * cos));
                    (real[b], imaginary[b]) = (real[a] - re, imaginary[a] - im);
                    (real[a], imaginary[a]) = (real[a] + re, imaginary[a] + im);
                }
            }
        }
    }
}
