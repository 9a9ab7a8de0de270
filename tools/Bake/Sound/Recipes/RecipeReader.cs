/*
 * Builds recipes from lines whose meaning depends on the lines above them. A heading opens a list
 * of notes, later lines add to that list through Place, and 'tempo' sets the beat for what follows
 * it. The list is shared with its recipe or phrase, so a recipe is complete only when Read
 * returns. Open heading, beat and phrases last as long as the reader, so each source needs a new
 * one.
 */
using System.Text.RegularExpressions;

namespace Tumblewick.Bake.Sound;

/// <summary>Reads one recipe file (see docs/sound.md), reporting each faulty line by its number and going on with the next.</summary>
internal sealed partial class RecipeReader(Action<int, string> fault)
{
    private readonly List<(Recipe Recipe, int Line)> recipes = [];
    private readonly Dictionary<string, List<Note>> phrases = [];
    /// <summary>
    /// Null until the first heading, which lets Place reject notes that stand above it.
    /// </summary>
    private List<Note>? notes;
    /// <summary>
    /// The seconds in one unit of time. It starts at 1, so without a tempo the times are plain
    /// seconds; tempo 120 makes it 0.5.
    /// </summary>
    private double beat = 1;

    public IReadOnlyList<(Recipe Recipe, int Line)> Read(IEnumerable<string> lines)
    {
        foreach (var (index, text) in lines.Index())
        {
            try
            {
                var line = new RecipeLine(text);
                ReadLine(line, index + 1);
                // Has to follow ReadLine, which removes the options it knows; whatever is left
                // then is unknown or doesn't belong on this kind of line.
                line.RejectUnreadOptions();
            }
            catch (FormatException error)
            {
                fault(index + 1, error.Message);
            }
        }

        return recipes;
    }

    [GeneratedRegex(@"^\w+(/\w+)*$")]
    private static partial Regex SoundName();

    private void ReadLine(RecipeLine line, int number)
    {
        switch (line.Words)
        {
            case []:
                break;
            case ["tempo", var beatsPerMinute]:
                beat = 60 / RecipeLine.Number(beatsPerMinute, "The tempo", 20, 400);
                break;
            case ["phrase", var name]:
                notes = [];
                if (!phrases.TryAdd(name, notes))
                {
                    throw new FormatException($"There is already a phrase '{name}'.");
                }

                break;
            case ["sound" or "music", var name]:
                // Opened before the heading is checked, so that the notes below a faulty heading
                // go to a list of their own and not into the sound before it.
                notes = [];
                recipes.Add((ReadHeading(line, name, notes), number));
                break;
            // Must come before the general case, which would take "play" for an instrument.
            case [_, "play", var name]:
                Place(line, phrases.GetValueOrDefault(name) ?? throw new FormatException($"There is no phrase '{name}' above."), 0);
                break;
            case [_, _, _, ..]:
                var layer = new Layer(line, beat);
                Place(line, layer.Read(), layer.Duration);
                break;
            default:
                throw new FormatException("Expected a heading, or a time, an instrument and notes.");
        }
    }

    private Recipe ReadHeading(RecipeLine line, string name, List<Note> body)
    {
        if (!SoundName().IsMatch(name))
        {
            throw new FormatException($"'{name}' is no sound name: use letters, digits, '_' and '/'.");
        }

        var peak = line.Option("peak", -40, -3.5) ?? -9;
        var room = line.Option("room", 0, 1) ?? 0.12;
        if (line.Words[0] == "sound")
        {
            // The cast drops any fraction, so takes=2.5 makes 2 clips.
            return new Recipe(name, peak, room, (int)(line.Option("takes", 1, 5) ?? 1), null, body);
        }

        // Read only for music, so 'beats' on a sound is left over and rejected, as 'takes' is on
        // music. At tempo 120, beats=64 gives a loop of 32 seconds.
        var beats = line.Option("beats", 1, 1000) ?? throw new FormatException("Music needs 'beats', the length of its loop.");
        return new Recipe($"Music/{name}", peak, room, 1, beats * beat, body);
    }

    /// <summary>Adds notes to the open sound or phrase with the options that layers and phrases have in common.</summary>
    private void Place(RecipeLine line, IReadOnlyList<Note> source, double duration)
    {
        var target = notes ?? throw new FormatException("Notes need a 'sound', 'music' or 'phrase' heading above them.");
        var start = RecipeLine.Number(line.Words[0], "The time", 0, 1000) * beat;
        var gain = line.Option("gain", 0.001, 10) ?? 1;
        var shift = line.Option("shift", -48, 48) ?? 0;
        var times = (int)(line.Option("times", 1, 256) ?? 1);
        // A missing 'every' stays null through the multiplication, so a layer repeats end to end.
        // A phrase passes 0, so its repeats start together unless 'every' is given.
        var every = line.Option("every", 0, 256) * beat ?? duration;
        var fade = line.Option("fade", 0.1, 2) ?? 1;
        var climb = line.Option("climb", -12, 12) ?? 0;
        // With beat 0.5, time 1, times=3, every=2, fade=0.5 and climb=2, the third repeat (n = 2)
        // starts at 0.5 + 2 = 2.5 seconds, at a quarter of the gain and 4 semitones higher.
        var placed =
            from n in Enumerable.Range(0, times)
            from note in source
            select note with
            {
                Time = start + (n * every) + note.Time,
                Gain = note.Gain * gain * Math.Pow(fade, n),
                Tone = note.Tone.Shifted(shift + (n * climb)),
            };

        // Listed first, because a phrase may play what it holds so far.
        target.AddRange(placed.ToList());
    }
}
