using System.Globalization;
using System.Runtime.InteropServices;

namespace Tumblewick.Engine;

/// <summary>
/// Sixteen-bit sound at <see cref="Mixer.SampleRate"/>, mono or stereo. A clip never changes, so all worlds share it.
/// Its length comes from the pack's index: the samples are read only when somebody listens.
/// </summary>
public sealed class AudioClip
{
    /// <summary>The resource that lists every clip, one a line: name, channels, frames.</summary>
    public const string IndexPath = "Sound/index.txt";

    private const int WaveHeaderSize = 44;

    private static readonly Lazy<AudioClip[]> Index = new(ReadIndex);

    private readonly Lazy<short[]> samples;

    public AudioClip(string name, int channels, short[] samples)
        : this(name, channels, samples.Length / channels, () => samples)
    {
    }

    private AudioClip(string name, int channels, int frames, Func<short[]> load)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frames);
        (Name, Channels, Frames) = (name, channels, frames);
        samples = new(load);
    }

    /// <summary>Every clip of the resource pack, in order of name.</summary>
    public static IReadOnlyList<AudioClip> Packaged => Index.Value;

    public string Name { get; }

    public int Channels { get; }

    public int Frames { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / Mixer.SampleRate;

    /// <summary>The frames one after another, left before right.</summary>
    public ReadOnlyMemory<short> Samples => samples.Value;

    public static string PathOf(string name) => $"Sound/{name}.wav";

    /// <summary>The packaged clip of that name, such as "OutGame/popup_open".</summary>
    public static AudioClip Named(string name) =>
        Packaged.FirstOrDefault(clip => clip.Name == name) ?? throw new KeyNotFoundException($"There is no sound '{name}'.");

    private static AudioClip[] ReadIndex() =>
    [
        .. from line in System.Text.Encoding.UTF8.GetString(Read(IndexPath)).Split('\n', StringSplitOptions.RemoveEmptyEntries)
           let cells = line.Split(' ')
           select new AudioClip(cells[0], Count(cells[1]), Count(cells[2]), () => ReadSamples(cells[0])),
    ];

    private static int Count(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static short[] ReadSamples(string name) => MemoryMarshal.Cast<byte, short>(Read(PathOf(name)).AsSpan(WaveHeaderSize)).ToArray();

    private static byte[] Read(string path) =>
        ResourcePack.Installed.Read(path) ?? throw new FileNotFoundException($"The resource pack lacks '{path}'.");
}
