/*
 * Measures recordings whose levels can be worked out by hand, made from sines, a burst or silence
 * at the mixer's sample rate. The first tests call the measuring code directly for levels, loop
 * seams and spectrum. The later ones write files to a temporary folder, read them back, and run
 * the `sound measure` command on them for its exit code, text and picture.
 */
using Tumblewick.Desktop;
using Tumblewick.Workshop;

namespace Tumblewick.Tests.Workshop;

public sealed class SoundMeasureTests
{
    private const int Rate = Mixer.SampleRate;

    /// <summary>
    /// Half scale is 20·log10(0.5) = -6.02 dB, and the RMS of a sine lies 3.01 dB below its peak,
    /// at -9.03. The burst fills a tenth of its second at full scale, so the mean square is about
    /// 0.1, which is -10 dB.
    /// </summary>
    public static TheoryData<string, double, double, bool, double> Fixtures => new()
    {
        // name, peak, RMS (dB), whether it clipped, the second where its loudest 0.4 s begin
        { "a sine at half scale", -6.02, -9.03, false, 0 },
        { "a quiet tone with a full-scale burst at 0.6 s", 0, -10, true, 0.6 },
        { "silence", Levels.Floor, Levels.Floor, false, 0 },
    };

    [Theory]
    [MemberData(nameof(Fixtures))]
    public void Levels_read_the_peak_the_rms_the_loudest_moment_and_clipping(
        string fixture, double peak, double rms, bool clipped, double loudestAt)
    {
        var levels = Levels.Of(Fixture(fixture));

        Assert.Equal(peak, levels.Peak, 0.05);
        Assert.Equal(rms, levels.Rms, 0.2);
        Assert.Equal(clipped, levels.Clipped > 0);
        // The burst is shorter than the window, so several windows hold it whole and the earliest
        // begin before it. The range therefore reaches back by one window.
        Assert.InRange(levels.LoudestAt, loudestAt - Levels.WindowSeconds, loudestAt + 0.01);
    }

    [Fact]
    public void A_loop_of_whole_periods_has_no_seam_and_one_cut_mid_wave_has_one()
    {
        // 441 Hz fits a second exactly a whole number of times; a quarter period more ends the loop at a crest.
        var whole = Sine(441, 0.5f, Rate);
        // At 44,100 samples a second a period is 100 samples and the quarter 25. The last sample
        // then lies near 0.5 and the first is 0, while neighbours within the wave differ by about
        // 0.03 at most.
        var cut = Sine(441, 0.5f, Rate + (Rate / 441 / 4));

        Assert.InRange(Levels.SeamJump(whole), 0, 1.01);
        Assert.True(Levels.SeamJump(cut) > 10);
    }

    [Fact]
    public void The_spectrum_finds_a_sine_at_its_level_and_nothing_far_from_it()
    {
        var spectrum = Spectrum.At(Sine(1000, 0.5f, Rate / 4), Rate / 8);
        // A band's number is its frequency times Size over the rate. The tone may fall between two
        // bands and read a little below -6.02 dB, which is why the range below is open downwards.
        var band = (int)Math.Round(1000.0 * Spectrum.Size / Rate);

        Assert.InRange(Spectrum.FrequencyOf(band), 980, 1020);
        Assert.InRange(spectrum[band], -7.5, -6);
        Assert.True(spectrum[4 * band] < -80, $"{spectrum[4 * band]} dB two octaves up");
        Assert.Equal(band, Array.IndexOf(spectrum, spectrum.Max()));
    }

    [Fact]
    public void Recordings_come_back_from_a_wav_and_from_raw_floats_and_other_files_are_refused()
    {
        using var folder = new TempFolder();
        // Six samples in two channels make three frames, with both full-scale ends among them.
        var stereo = new Recording("steps", 2, [0.5f, -0.25f, 1f, -1f, 0f, 0.125f]);
        RecordedMoments.Write(stereo, new FileInfo(folder["steps.wav"]));
        File.WriteAllBytes(folder["steps.raw"], [.. stereo.Samples.SelectMany(BitConverter.GetBytes)]);
        // Three bytes are not a whole number of four-byte floats.
        File.WriteAllBytes(folder["odd.raw"], [1, 2, 3]);

        foreach (var file in (string[])["steps.wav", "steps.raw"])
        {
            var back = Recording.Read(new FileInfo(folder[file]));
            Assert.Equal(2, back.Channels);
            // The tolerance is one step of a 16-bit sample, so rounding in the WAV file passes.
            // The raw file has no header, yet must come back as two channels.
            Assert.Equal(stereo.Samples, back.Samples, (a, b) => MathF.Abs(a - b) <= 1f / short.MaxValue);
        }

        Assert.Throws<HostException>(() => Recording.Read(new FileInfo(folder["odd.raw"])));
        Assert.Throws<HostException>(() => Recording.Read(new FileInfo(folder["missing.wav"])));
    }

    [Fact]
    public void Measuring_answers_a_fault_only_for_a_recording_that_clipped_and_draws_it()
    {
        using var folder = new TempFolder();
        RecordedMoments.Write(Fixture("a sine at half scale"), new FileInfo(folder["clean.wav"]));
        RecordedMoments.Write(Fixture("a quiet tone with a full-scale burst at 0.6 s"), new FileInfo(folder["loud.wav"]));
        var output = new StringWriter();
        int Measure(params string[] line) => Tumblewick.Workshop.Program.Run(["sound", "measure", .. line], output, output);

        Assert.Equal(CommandLine.Success, Measure(folder["clean.wav"], "--picture", folder["clean.png"]));
        // The cut from 0.5 to 0.8 s holds the whole burst, hence the 0.300 s and the peak of 0.0
        // dB in the report.
        Assert.Equal(CommandLine.Fault, Measure(folder["loud.wav"], "--from", "0.5", "--to", "0.8"));
        Assert.Contains("0.300 s, 1 ch   peak 0.0 dB", output.ToString());
        Assert.True(new FileInfo(folder["clean.png"]).Length > 0);
    }

    /// <summary>
    /// Any name not listed gives a second of silence, so the names here must match those in
    /// Fixtures exactly. The burst alternates between 1 and -1, which puts each of its samples at
    /// full scale.
    /// </summary>
    private static Recording Fixture(string name) => name switch
    {
        "a sine at half scale" => Sine(441, 0.5f, Rate),
        "a quiet tone with a full-scale burst at 0.6 s" => new Recording(name, 1, [.. Sine(441, 0.01f, Rate).Samples
            .Select((sample, i) => i >= 0.6 * Rate && i < 0.7 * Rate ? (i % 2 == 0 ? 1f : -1f) : sample)]),
        _ => new Recording(name, 1, new float[Rate]),
    };

    /// <summary>
    /// The wave starts at phase zero, so the first sample is 0, and the number of frames alone
    /// decides where in the wave it ends.
    /// </summary>
    private static Recording Sine(double hertz, float amplitude, int frames) =>
        new($"{hertz} Hz", 1, [.. Enumerable.Range(0, frames).Select(i => amplitude * (float)Math.Sin(Math.Tau * hertz * i / Rate))]);
}
