using Tumblewick.Engine;

namespace Tumblewick.Bake.Sound;

/// <summary>One take of a recipe. Its chances are seeded by the name and the take, so every bake gives the same samples.</summary>
internal sealed class Performance(Recipe recipe, int take)
{
    /// <summary>Semitones by which each take is out of tune with the first.</summary>
    private static readonly double[] Detuning = [0, 0.7, -0.7, 1.4, -1.4];

    private readonly Random random = new(recipe.Name.Aggregate(take, (hash, letter) => unchecked((hash * 31) + letter)));
    private readonly Dictionary<Tone, float[]> rendered = [];

    /// <summary>Music is stereo, effects are mono.</summary>
    public AudioClip Render()
    {
        var notes = recipe.Notes.Select(Play).ToList();
        var frames = notes.Max(note => note.Start + note.Samples.Length) + Frames(Reverb.Tail);
        var name = take == 0 ? recipe.Name : $"{recipe.Name}.{take + 1}";
        var channels = new float[recipe.Loop is null ? 1 : 2][];
        Parallel.For(0, channels.Length, side =>
        {
            var samples = new float[frames];
            foreach (var note in notes)
            {
                var angle = (note.Pan + 1) * Math.PI / 4;
                var share = channels.Length == 1 ? 1 : side == 0 ? Math.Cos(angle) : Math.Sin(angle);
                Add(note.Samples, samples.AsSpan(note.Start), (float)(note.Gain * share));
            }

            Reverb.Apply(samples, recipe.Room, side);
            Mastering.RemoveRumble(samples);
            channels[side] = recipe.Loop is { } loop ? Mastering.FoldIntoLoop(samples, Frames(loop)) : Mastering.Trim(samples);
        });
        return new AudioClip(name, channels.Length, Mastering.Interleave(channels, recipe.Peak));
    }

    private static int Frames(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    private static void Add(float[] source, Span<float> target, float gain)
    {
        for (var i = 0; i < source.Length; i++)
        {
            target[i] += source[i] * gain;
        }
    }

    private (int Start, float[] Samples, double Gain, double Pan) Play(Note note)
    {
        var tone = note.Tone.Shifted(Detuning[take] + (note.Spread * ((2 * random.NextDouble()) - 1)));

        // A tune repeats a few dozen tones hundreds of times. Noise is made afresh, or its repeats would ring.
        if (tone.Instrument is FilteredNoise || !rendered.TryGetValue(tone, out var samples))
        {
            samples = rendered[tone] = tone.Instrument.Render(tone, random);
        }

        // No player strikes two notes alike.
        var touch = 1 - (0.15 * random.NextDouble());
        return (Frames(note.Time + (note.Scatter * random.NextDouble())), samples, note.Gain * touch, note.Pan);
    }
}
