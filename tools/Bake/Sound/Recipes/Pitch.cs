/*
 * Converts note names to hertz by counting semitones from C0 and measuring the distance to A4,
 * which is 440.
 */
using System.Text.RegularExpressions;

namespace Tumblewick.Bake.Sound;

/// <summary>Frequencies from note names.</summary>
internal static partial class Pitch
{
    /// <summary>
    /// A letter's index is its semitone above C, with spaces holding the places of the sharps: D is
    /// 2, B is 11.
    /// </summary>
    private const string LettersBySemitone = "C D EF G A B";
    private const int SemitonesToConcertA = (4 * 12) + 9;

    /// <summary>Reads a note (C4, F#5, Bb3) or a plain frequency, and answers hertz.</summary>
    public static double Parse(string text)
    {
        var note = NoteName().Match(text);
        if (!note.Success)
        {
            return RecipeLine.Number(text, "A pitch that is no note name", 20, 16000);
        }

        var accidental = note.Groups["accidental"].Value switch { "#" => 1, "b" => -1, _ => 0 };
        // Bb3 gives 11 - 1 + 36 = 46, which is 11 below A4's 57, so about 233 hertz.
        var semitone = LettersBySemitone.IndexOf(text[0]) + accidental + (12 * (text[^1] - '0'));
        return 440 * Ratio(semitone - SemitonesToConcertA);
    }

    public static double Ratio(double semitones) => Math.Pow(2, semitones / 12);

    [GeneratedRegex("^[A-G](?<accidental>[#b]?)[0-8]$")]
    private static partial Regex NoteName();
}
