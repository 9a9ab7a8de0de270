/*
 * Maps the instrument names of recipes to ready-made sound generators. Layer looks a name up
 * through Named, and the instrument found travels inside each Tone to the rendering. Most of the
 * table is written by hand, while the plucked strings get their rows from PluckedString. One
 * instance serves every tone that names it, and SoundStep renders takes in parallel, so an
 * instrument must not keep state between or during tones in its fields.
 */
namespace Tumblewick.Bake.Sound;

/// <summary>The instruments that recipes can name.</summary>
internal static class Instruments
{
    /// <summary>
    /// An entry without Ring (flute, reed, pad) holds its notes for the written steps; the others
    /// ring for their own time unless 'len' is given. An entry without Attack gets 0.002 seconds.
    /// For "pluck", PluckedString gives about (1, 0.562, 1) and (2, 0.365, 1.4) as its first rows;
    /// its fifth is only about 0.018 strong, since 5 * 0.19 = 0.95 lies close to a node.
    /// </summary>
    private static readonly Dictionary<string, Instrument> ByName = new()
    {
        ["marimba"] = new Resonator((1, 1, 1), (3.99, 0.34, 3.5), (9.9, 0.1, 9), (2.4, 0.12, 30)) { Ring = 0.7, Attack = 0.0015 },
        ["chime"] = new Resonator((1, 1, 1), (2, 0.2, 1.8), (3.01, 0.07, 3), (5.4, 0.1, 7), (8.9, 0.04, 14)) { Ring = 0.9 },
        ["bell"] = new Resonator((1, 1, 1), (1.004, 0.4, 1), (2, 0.5, 1.4), (2.76, 0.35, 2), (4.07, 0.2, 3), (5.4, 0.14, 5)) { Ring = 1.3 },
        ["glass"] = new Resonator((1, 1, 1), (1.01, 0.4, 1.2), (2.32, 0.55, 1.5), (4.25, 0.3, 2.4)) { Ring = 0.25, Attack = 0.0006 },
        ["wood"] = new Resonator((1, 1, 1), (1.58, 0.45, 1.6), (2.57, 0.5, 2), (4.2, 0.25, 3), (6.3, 0.12, 4))
        {
            Ring = 0.09,
            Attack = 0.0006,
        },
        ["stone"] = new Resonator((1, 1, 1), (1.34, 0.8, 1.1), (1.93, 0.7, 1.4), (2.81, 0.5, 1.8), (3.7, 0.4, 2))
        {
            Ring = 0.05,
            Attack = 0.0005,
        },
        ["metal"] = new Resonator((1, 1, 1), (1.47, 0.7, 1.2), (2.09, 0.6, 1), (2.56, 0.5, 1.6), (3.9, 0.3, 2))
        {
            Ring = 0.3,
            Attack = 0.0006,
        },
        ["drum"] = new Resonator((1, 1, 1), (1.59, 0.35, 2), (2.14, 0.25, 3), (2.92, 0.15, 4)) { Ring = 0.25 },
        ["bubble"] = new Resonator((1, 1, 1), (2, 0.14, 2), (3, 0.04, 3)) { Ring = 0.1, Attack = 0.003 },
        ["pluck"] = new Resonator(PluckedString(harmonics: 12, place: 0.19, dulling: 0.4)) { Ring = 0.9 },
        ["harp"] = new Resonator(PluckedString(harmonics: 8, place: 0.36, dulling: 0.55)) { Ring = 1.3, Attack = 0.003 },
        ["bass"] = new Resonator((1, 1, 1), (2, 0.55, 1.4), (3, 0.28, 2), (4, 0.13, 3), (5, 0.06, 4)) { Ring = 1.2, Attack = 0.006 },
        ["flute"] = new Resonator((1, 1, 1), (2, 0.22, 1), (3, 0.12, 2), (4, 0.03, 3)) { Attack = 0.04, Wobble = 0.09 },
        ["reed"] = new Resonator((1, 1, 1), (2, 0.3, 1), (3, 0.5, 2), (4, 0.16, 2), (5, 0.2, 3), (7, 0.06, 4))
        {
            Attack = 0.025,
            Wobble = 0.06,
        },
        ["pad"] = new Resonator((0.998, 0.6, 0.6), (1.002, 0.4, 0.6), (1.997, 0.2, 1), (2.004, 0.15, 1), (3.003, 0.09, 1)) { Attack = 0.3 },
        ["noise"] = new FilteredNoise(lowPass: false) { Ring = 0.15, Attack = 0.001 },
        ["rumble"] = new FilteredNoise(lowPass: true) { Ring = 0.5, Attack = 0.003 },
    };

    /// <summary>
    /// Throws a FormatException because RecipeReader catches that type and reports it with the
    /// line's number. Names are case-sensitive, and the message lists the valid ones from the
    /// table, so a new entry shows up there by itself.
    /// </summary>
    public static Instrument Named(string name) =>
        ByName.GetValueOrDefault(name) ?? throw new FormatException($"'{name}' is no instrument. Use {string.Join(", ", ByName.Keys)}.");

    /// <summary>A string plucked at <paramref name="place"/> along its length lacks the harmonics that have a node there.</summary>
    private static (double, double, double)[] PluckedString(int harmonics, double place, double dulling) =>
    [
        .. Enumerable.Range(1, harmonics)
            .Select(n => ((double)n, Math.Sin(Math.PI * n * place) / Math.Pow(n, 1.35), 1 + (dulling * (n - 1)))),
    ];
}
