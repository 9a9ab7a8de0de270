namespace Tumblewick.Bake.Sound;

/// <summary>A tone at its time in seconds. <paramref name="Pan"/> runs from -1 (left) to 1 (right).</summary>
/// <param name="Scatter">The note comes up to this many seconds late, by chance.</param>
/// <param name="Spread">The note is up to this many semitones off, by chance.</param>
internal sealed record Note(double Time, Tone Tone, double Gain, double Pan, double Scatter, double Spread);
