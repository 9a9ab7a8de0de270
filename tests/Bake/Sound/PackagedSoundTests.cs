/*
 * Holds the packaged audio clips to rules on level, silence at the ends, looping and pitch, and
 * checks that the sounds named in the game's code exist. The sample tests take clips from
 * AudioClip and pass them through Left, which gives one channel scaled so that short.MaxValue
 * becomes 1. Decibels then reads 0 at full scale, and Strength measures how much of one frequency
 * the samples hold. The last test reads the game's source text and plays nothing.
 */
using System.Text.RegularExpressions;
using Tumblewick.Bake;
using Tumblewick.Workshop;

namespace Tumblewick.Tests.Audio;

public sealed class PackagedSoundTests
{
    [Fact]
    public void Effects_peak_below_minus_three_decibels_and_start_and_end_in_silence()
    {
        // Clips with one channel are taken to be the effects, so a new stereo effect would escape
        // this test.
        Assert.All(AudioClip.Packaged.Where(clip => clip.Channels == 1), clip =>
        {
            var samples = Left(clip);
            Assert.Equal(clip.Frames, samples.Length);
            Assert.InRange(Decibels(samples.Max(Math.Abs)), -26, -3);
            // A level of 0.002 is about -54 decibels; the first 2 and the last 50 samples must
            // stay below it.
            Assert.True(samples[..2].Concat(samples[^50..]).Max(Math.Abs) < 0.002, $"{clip.Name} clicks.");
        });
    }

    [Theory]
    [InlineData("Music/OutGame")]
    [InlineData("Music/InGame")]
    public void Music_is_long_quiet_and_loops_without_a_seam(string name)
    {
        var clip = AudioClip.Named(name);
        var samples = Left(clip);
        Assert.True(clip.Length >= 45);
        Assert.InRange(Decibels(samples.Max(Math.Abs)), -18, -12);

        // The last notes still ring at the seam, and the wave bends no more sharply there than just before it.
        double[] seam = [.. samples[^500..], samples[0]];
        // A bend is the second difference of three neighbouring samples, zero on a straight line.
        // The last one, at i = 499, is centred on the clip's final sample and reaches across the
        // seam to its first.
        var bends = Enumerable.Range(1, 499).Select(i => Math.Abs(seam[i - 1] - (2 * seam[i]) + seam[i + 1])).ToArray();
        Assert.True(Decibels(seam.Max(Math.Abs)) > -50);
        Assert.True(bends[^1] <= bends[..^1].Max());
    }

    [Fact]
    public void The_match_sounds_climb_a_pentatonic_scale()
    {
        // The pitch is the strongest of 48 semitone steps up from 261.63 Hz, where step 12 is
        // 523.26 Hz. A clip of fewer than 10000 samples makes the slice throw.
        var semitones = Enumerable.Range(1, 11)
            .Select(n => Left(AudioClip.Named($"InGame/block_match{n}"))[2000..10000])
            .Select(samples => Enumerable.Range(0, 48).MaxBy(step => Strength(samples, 261.63 * Math.Pow(2, step / 12.0))));

        Assert.Equal([7, 9, 12, 14, 16, 19, 21, 24, 26, 28, 31], semitones);
    }

    [Fact]
    public void Every_sound_that_the_game_names_is_packaged()
    {
        var named = new BakeContext(Repository.Root).Files("src/Game", "*.cs")
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), @"""((In|Out)Game/\w+)"""))
            .Select(match => match.Groups[1].Value)
            .Where(name => name != "InGame/block_match")
            .ToHashSet();

        // Guards the next assertion, which would pass on an empty set if the pattern stopped
        // matching.
        Assert.Contains("OutGame/botton", named);
        Assert.Empty(named.Except(AudioClip.Packaged.Select(clip => clip.Name)));
    }

    private static double[] Left(AudioClip clip) =>
        [.. clip.Samples.ToArray().Where((_, i) => i % clip.Channels == 0).Select(sample => (double)sample / short.MaxValue)];

    private static double Decibels(double level) => 20 * Math.Log10(level);

    /// <summary>
    /// Turns the samples against a wave of the given frequency and adds them up; the magnitude does
    /// not depend on the phase at which the tone starts.
    /// </summary>
    private static double Strength(double[] samples, double hertz) => samples
        .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / Mixer.SampleRate))
        .Aggregate(Complex.Add).Magnitude;
}
