/*
 * Renders a recording into one PNG of fixed size, stacked as text, waveform, spectrogram and a row
 * of times. Save owns the canvas and calls the drawing methods from top to bottom, giving each its
 * vertical place. Column ties waveform and spectrogram together, since both ask it which frames a
 * pixel column covers. The spectrogram takes its levels from Spectrum.At and turns them into
 * pixels through Colour. Positions are found by dividing by the recording's length, so a recording
 * needs at least one frame.
 */
using SkiaSharp;

namespace Tumblewick.Workshop;

/// <summary>
/// A recording drawn for the eye: its levels written above, the waveform (peaks dark, RMS light, lines at −3 dB and full
/// scale), and under it a spectrogram on a scale of octaves from 40 Hz to 18 kHz, −96 dB black and 0 dB pale yellow.
/// </summary>
internal static class SoundPicture
{
    /// <summary>
    /// Also the number of time slices: waveform and spectrogram have one for each pixel across.
    /// </summary>
    private const int Width = 1200;
    private const int Header = 44;
    private const int WaveHeight = 200;
    private const int SpectrumHeight = 300;
    private const int Footer = 22;
    private const double LowestHertz = 40;
    private const double HighestHertz = 18_000;
    private const float QuietestDecibels = -96;

    /// <summary>
    /// Stops must rise from 0 to 1, because Colour takes the first one at or above its value and
    /// blends from the one before.
    /// </summary>
    private static readonly (float At, SKColor Colour)[] Heat =
    [
        (0f, new SKColor(8, 8, 16)), (0.35f, new SKColor(40, 30, 120)), (0.6f, new SKColor(170, 40, 130)),
        (0.82f, new SKColor(245, 130, 50)), (1f, new SKColor(255, 245, 190)),
    ];

    /// <summary>Draws the recording, and marks the given seconds with a line through both parts, as at a loop's seam.</summary>
    public static void Save(Recording recording, string title, string file, params double[] marks)
    {
        // 44 + 200 + 300 + 22 makes 566 pixels.
        var height = Header + WaveHeight + SpectrumHeight + Footer;
        using var surface = SKSurface.Create(new SKImageInfo(Width, height));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(250, 246, 236));
        using var font = new SKFont(SKTypeface.Default, 15);
        using var ink = new SKPaint { Color = new SKColor(40, 36, 30), IsAntialias = true };
        canvas.DrawText(title, 8, 18, SKTextAlign.Left, font, ink);
        var levels = Levels.Of(recording);
        canvas.DrawText(Describe(recording, levels), 8, 38, SKTextAlign.Left, font, ink);
        DrawWave(canvas, recording, Header);
        DrawSpectrum(canvas, recording, Header + WaveHeight);
        DrawTimes(canvas, recording, height - 5, font, ink);
        using var mark = new SKPaint { Color = new SKColor(0, 170, 80), StrokeWidth = 1 };
        foreach (var seconds in marks)
        {
            // The same scale as Column's, so a mark meets its sound: 0.25 s in a cut of 0.5 s
            // gives x = 600.
            var x = (float)(seconds / recording.Seconds * Width);
            canvas.DrawLine(x, Header, x, Header + WaveHeight + SpectrumHeight, mark);
        }

        using var image = surface.Snapshot();
        Png.Save(image, file);
    }

    /// <summary>
    /// SoundCommand prints this text as well, so the console and the picture agree. The levels must
    /// be those of the same recording.
    /// </summary>
    public static string Describe(Recording recording, Levels levels) => string.Create(
        CultureInfo.InvariantCulture,
        $"{recording.Seconds:0.000} s, {recording.Channels} ch   peak {levels.Peak:0.0} dB   RMS {levels.Rms:0.0} dB   " +
        $"loudest {Levels.WindowSeconds} s {levels.Loudest:0.0} dB at {levels.LoudestAt:0.00} s   clipped {levels.Clipped}   " +
        $"ends {levels.Start:0} / {levels.End:0} dB");

    private static void DrawWave(SKCanvas canvas, Recording recording, int top)
    {
        var middle = top + (WaveHeight / 2f);
        // Four pixels stay free at each edge, so full scale reaches 96 pixels from the middle.
        var half = (WaveHeight / 2f) - 4;
        using var peaks = new SKPaint { Color = new SKColor(60, 80, 110) };
        using var body = new SKPaint { Color = new SKColor(140, 170, 210) };
        using var guide = new SKPaint { Color = new SKColor(200, 80, 60, 150) };
        for (var x = 0; x < Width; x++)
        {
            // A recording with fewer frames than columns gives neighbours the same start; the Max
            // then still leaves one frame to draw.
            var (first, last) = (Column(recording, x), Math.Max(Column(recording, x) + 1, Column(recording, x + 1)));
            var (low, high, sum) = (0f, 0f, 0d);
            // Samples are interleaved, so frame bounds are multiplied by the channels, and all
            // channels merge into one bar.
            for (var i = first * recording.Channels; i < last * recording.Channels && i < recording.Samples.Length; i++)
            {
                var sample = recording.Samples[i];
                (low, high, sum) = (MathF.Min(low, sample), MathF.Max(high, sample), sum + (sample * sample));
            }

            var rms = (float)Math.Sqrt(sum / Math.Max(1, (last - first) * recording.Channels));
            // The height of at least one pixel keeps silence visible as a thin line.
            canvas.DrawRect(x, middle - (high * half), 1, Math.Max(1, (high - low) * half), peaks);
            // Drawn after the peaks, or their taller bar would hide it.
            canvas.DrawRect(x, middle - (rms * half), 1, Math.Max(1, 2 * rms * half), body);
        }

        // 0.708 is 10^(−3/20), about 68 pixels from the middle.
        foreach (var level in (float[])[1f, 0.708f])
        {
            canvas.DrawLine(0, middle - (level * half), Width, middle - (level * half), guide);
            canvas.DrawLine(0, middle + (level * half), Width, middle + (level * half), guide);
        }
    }

    private static void DrawSpectrum(SKCanvas canvas, Recording recording, int top)
    {
        var pixels = new SKColor[Width * SpectrumHeight];
        // Gives each row its fractional band. Equal steps down are equal ratios of frequency,
        // about 34 rows to an octave: the top row is near 17.8 kHz and the bottom one near 40.4
        // Hz.
        var bands = Enumerable.Range(0, SpectrumHeight)
            .Select(y => LowestHertz * Math.Pow(HighestHertz / LowestHertz, 1 - ((y + 0.5) / SpectrumHeight)))
            .Select(hertz => hertz * Spectrum.Size / Mixer.SampleRate)
            .ToArray();
        // Columns can run in parallel because each writes only its own pixels and Spectrum.At
        // works in arrays of its own. The canvas is touched only after the loop.
        Parallel.For(0, Width, x =>
        {
            // One window stands for the column, centred on its middle. Beyond 1200 × 2048 frames,
            // columns are wider than the window, and sound between windows does not show.
            var spectrum = Spectrum.At(recording, (Column(recording, x) + Column(recording, x + 1)) / 2);
            for (var y = 0; y < SpectrumHeight; y++)
            {
                // The cap leaves room for the band above, which the next lines read: of 1024
                // bands, the lower is at most 1022.
                var band = Math.Min(bands[y], spectrum.Length - 2);
                var (below, share) = ((int)band, (float)(band - (int)band));
                // Low rows lie closer together than bands, and blending avoids blocks there: band
                // 1.7 takes 0.3 of band 1 and 0.7 of band 2.
                var level = (spectrum[below] * (1 - share)) + (spectrum[below + 1] * share);
                // 0 dB gives 1, −48 gives 0.5 and −96 gives 0; Colour clamps what lies outside.
                pixels[(y * Width) + x] = Colour(1 - (level / QuietestDecibels));
            }
        });
        using var bitmap = new SKBitmap(Width, SpectrumHeight) { Pixels = pixels };
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, 0, top, SKSamplingOptions.Default);
        using var font = new SKFont(SKTypeface.Default, 11);
        using var label = new SKPaint { Color = SKColors.White.WithAlpha(200), IsAntialias = true };
        foreach (var hertz in (int[])[100, 1000, 10_000])
        {
            // The inverse of the rows' formula above, and the two must change together: 1000 Hz
            // lands about 142 rows down.
            var y = top + (float)((1 - (Math.Log(hertz / LowestHertz) / Math.Log(HighestHertz / LowestHertz))) * SpectrumHeight);
            canvas.DrawLine(0, y, 12, y, label);
            canvas.DrawText(hertz >= 1000 ? $"{hertz / 1000} kHz" : $"{hertz} Hz", 16, y + 4, SKTextAlign.Left, font, label);
        }
    }

    private static void DrawTimes(SKCanvas canvas, Recording recording, float baseline, SKFont font, SKPaint ink)
    {
        var tick = (double[])[0.01, 0.02, 0.05, 0.1, 0.2, 0.5, 1, 2, 5, 10];
        // Takes the first step that fits at most twelve times, so the list must rise: 30 s gets
        // steps of 5 s, and anything over 120 s gets 20.
        var step = tick.FirstOrDefault(t => recording.Seconds / t <= 12, 20);
        for (var t = 0d; t <= recording.Seconds; t += step)
        {
            var x = (float)(t / recording.Seconds * (Width - 40));
            canvas.DrawText(string.Create(CultureInfo.InvariantCulture, $"{t:0.##} s"), x + 2, baseline, SKTextAlign.Left, font, ink);
        }
    }

    /// <summary>
    /// The first frame of a column. Column(Width) equals the frame count, so x + 1 also ends the
    /// last column. The product needs a long, as it would overflow an int from about 1.8 million
    /// frames.
    /// </summary>
    private static int Column(Recording recording, int x) => (int)((long)x * recording.Frames / Width);

    private static SKColor Colour(float at)
    {
        at = Math.Clamp(at, 0f, 1f);
        var upper = Array.FindIndex(Heat, stop => stop.At >= at);
        // Zero matches the first stop, which has none before it, and NaN matches no stop and gives
        // −1; both take the first colour.
        if (upper <= 0)
        {
            return Heat[0].Colour;
        }

        var (from, to) = (Heat[upper - 1], Heat[upper]);
        // For 0.5, between the stops at 0.35 and 0.6, the share is 0.6, so red goes from 40 to
        // about 118.
        var share = (at - from.At) / (to.At - from.At);
        var (a, b) = (from.Colour, to.Colour);
        return new SKColor(Mix(a.Red, b.Red), Mix(a.Green, b.Green), Mix(a.Blue, b.Blue));

        // The difference is an int and may be negative, so a channel can also fall towards the
        // next stop.
        byte Mix(byte low, byte high) => (byte)(low + ((high - low) * share));
    }
}
