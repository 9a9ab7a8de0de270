/*
 * Tests how sound recipes are read and baked, from the text of a recipe to faults, notes or wave
 * files. Most cases go through Bake, which writes the text to a temporary folder and runs the
 * whole SoundStep on it. The score test calls RecipeReader directly, because it compares note
 * times that the baked output does not show.
 */
using Tumblewick.Bake;
using Tumblewick.Bake.Sound;

namespace Tumblewick.Tests.Audio;

public sealed class RecipeTests
{
    /// <summary>
    /// Lines count from 1 and include comments. A fault of the sound as a whole, such as a missing
    /// note or a note past the loop's end, is placed at its heading.
    /// </summary>
    [Theory]
    [InlineData("0 bell C5", 1, "heading")]
    [InlineData("sound a\n0 bell C5\n0 tuba C5", 3, "'tuba' is no instrument")]
    [InlineData("sound a\n0 bell C5\n0 bell H5", 3, "'H5'")]
    [InlineData("sound a\n0 bell C5 gian=2", 2, "'gian' is not an option")]
    [InlineData("sound a peak=0\n0 bell C5", 1, "'peak' must be")]
    [InlineData("sound a\n0 bell C5\n0 play nothing", 3, "no phrase 'nothing'")]
    [InlineData("sound a\n0 bell C5\n0 bell C5 . | C5 . .", 3, "Bar 2 has 3 steps")]
    [InlineData("sound a\n0 bell C5\nsound a\n0 bell D5", 3, "already a sound 'a'")]
    [InlineData("// nothing yet\nsound a", 2, "no notes")]
    [InlineData("music a beats=2\n2 bell C5", 1, "after the end of its loop")]
    public void A_fault_names_its_file_and_line(string text, int line, string message)
    {
        var fault = Assert.Single(Bake(text).Faults);

        Assert.Equal(("assets/sound/test.sound", line), (fault.File, fault.Line));
        Assert.Contains(message, fault.Message);
    }

    [Fact]
    public void A_score_counts_beats_rests_holds_and_repeats()
    {
        string[] text = ["tempo 120", "phrase p", "1 flute A4 - . A3+A5 step=1", "sound a", "2 play p times=2 every=8 climb=12"];

        var notes = new RecipeReader((_, message) => Assert.Fail(message)).Read(text).Single().Recipe.Notes;

        // At tempo 120 a beat lasts 0.5 s. The phrase starts at beat 2 and its first note at beat
        // 1 within it, so it sounds at 1.5 s, and the hold doubles its length to 1 s. After the
        // rest the chord falls at beat 6, or 3 s. The repeat comes 8 beats, or 4 s, later and 12
        // semitones higher, which doubles the frequencies.
        Assert.Equal(
            [(1.5, 440, 1), (3, 220, 0.5), (3, 880, 0.5), (5.5, 880, 1), (7, 440, 0.5), (7, 1760, 0.5)],
            notes.Select(note => (note.Time, note.Tone.From, note.Tone.Length)));
    }

    [Fact]
    public void Chance_is_the_same_in_every_bake_but_differs_between_takes()
    {
        const string Text = "sound a takes=2\n0 noise 900 times=5 scatter=0.1 spread=5";

        var (first, second) = (Bake(Text).Outputs, Bake(Text).Outputs);

        Assert.Equal(first["Sound/a.wav"], second["Sound/a.wav"]);
        Assert.NotEqual(first["Sound/a.wav"], first["Sound/a.2.wav"]);
    }

    /// <summary>
    /// Callers read the faults and outputs after the folder is gone, so the context must hold them
    /// in memory.
    /// </summary>
    private static BakeContext Bake(string text)
    {
        var root = Directory.CreateTempSubdirectory();
        try
        {
            File.WriteAllText(Path.Combine(root.CreateSubdirectory("assets/sound").FullName, "test.sound"), text);
            var context = new BakeContext(root.FullName);
            new SoundStep().Bake(context);
            return context;
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }
}
