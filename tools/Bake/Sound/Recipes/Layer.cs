/*
 * Turns one line of written steps into timed notes. The constructor takes all of the layer's own
 * options from the line, and RecipeReader needs that done before it rejects the options left over.
 * Read checks the bars, then gives each step that is neither a rest nor a hold to Chord, which
 * makes one note for each pitch through ToneOf.
 */
namespace Tumblewick.Bake.Sound;

/// <summary>Reads a line of notes for one instrument: <c>TIME INSTRUMENT NOTES... options</c>.</summary>
/// <param name="beat">The seconds in one unit of time, step and repetition.</param>
internal sealed class Layer(RecipeLine line, double beat)
{
    private const string Rest = ".";
    private const string Hold = "-";
    private const string BarLine = "|";

    private readonly Instrument instrument = Instruments.Named(line.Words[1]);
    /// <summary>
    /// Only the step is scaled by the beat; 'len', 'attack' and 'strum' stay in seconds. At tempo
    /// 120 a beat is 0.5, so step=0.5 gives 0.25 seconds.
    /// </summary>
    private readonly double step = (line.Option("step", 0.001, 16) ?? 0.1) * beat;
    private readonly double? length = line.Option("len", 0.005, 8);
    private readonly double? attack = line.Option("attack", 0.0005, 4);
    private readonly double strum = line.Option("strum", 0, 0.2) ?? 0;
    private readonly double resonance = line.Option("q", 0.3, 30) ?? 1;
    private readonly double? wobble = line.Option("wobble", 0, 12);
    private readonly double rate = line.Option("rate", 0.1, 100) ?? 5;
    private readonly double pan = line.Option("pan", -1, 1) ?? 0;
    private readonly double scatter = line.Option("scatter", 0, 4) ?? 0;
    private readonly double spread = line.Option("spread", 0, 24) ?? 0;

    /// <summary>The seconds that the written steps take.</summary>
    public double Duration => Steps.Count * step;

    private List<string> Steps => [.. line.Words.Skip(2).Where(word => word != BarLine)];

    /// <summary>The notes, timed from the start of the line.</summary>
    public List<Note> Read()
    {
        CheckBars();
        var steps = Steps;
        var notes = new List<Note>();
        for (var i = 0; i < steps.Count; i++)
        {
            if (steps[i] is not (Rest or Hold))
            {
                // Counts the holds that follow directly: in "C4 - - E4" the C4 is held for 3
                // steps. A hold after a rest stays silent.
                var held = 1 + steps.Skip(i + 1).TakeWhile(word => word == Hold).Count();
                notes.AddRange(Chord(steps[i], i * step, held * step));
            }
        }

        return notes;
    }

    private IEnumerable<Note> Chord(string word, double time, double held) =>
        word.Split('+').Select((pitch, n) => new Note(time + (n * strum), ToneOf(pitch, held), 1, pan, scatter, spread));

    private Tone ToneOf(string pitch, double held)
    {
        // "C4>G4" glides from the first pitch to the second. Without '>' there is one part, which
        // serves as both ends.
        var glide = pitch.Split('>', 2);
        // An instrument with a Ring ignores the held time, so holds lengthen only the others.
        var seconds = length ?? instrument.NaturalLength(held);
        return new Tone(instrument, Pitch.Parse(glide[0]), Pitch.Parse(glide[^1]), seconds, attack ?? instrument.Attack)
        {
            Resonance = resonance,
            Wobble = wobble ?? instrument.Wobble,
            WobbleRate = rate,
        };
    }

    private void CheckBars()
    {
        // Rests and holds count as steps. "C4 D4 | E4" gives 2 and 1, so bar 2 is reported. A line
        // without bar lines is one bar and passes.
        var bars = string.Join(' ', line.Words.Skip(2)).Split(BarLine)
            .Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length).ToList();
        var odd = bars.FindIndex(steps => steps != bars[0]);
        if (odd >= 0)
        {
            throw new FormatException($"Bar {odd + 1} has {bars[odd]} steps, but the first has {bars[0]}.");
        }
    }
}
