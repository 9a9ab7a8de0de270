using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Tumblewick.Workshop;

/// <summary>Sound to be measured or drawn: frames of one or two channels at <see cref="Mixer.SampleRate"/>, full scale at 1.</summary>
internal sealed record Recording(string Name, int Channels, float[] Samples)
{
    private const int WaveHeaderSize = 44;

    public int Frames => Samples.Length / Channels;

    public double Seconds => (double)Frames / Mixer.SampleRate;

    public static Recording Of(AudioClip clip)
    {
        var source = clip.Samples.Span;
        var samples = new float[source.Length];
        for (var i = 0; i < source.Length; i++)
        {
            samples[i] = source[i] / (float)short.MaxValue;
        }

        return new Recording(clip.Name, clip.Channels, samples);
    }

    /// <summary>
    /// A file of sixteen-bit WAV, or the raw stereo 32-bit floats that the disk output of the sound library writes.
    /// </summary>
    /// <exception cref="HostException">The file cannot be read, or is neither.</exception>
    public static Recording Read(FileInfo file)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(file.FullName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new HostException($"{file.FullName} cannot be read: {e.Message}");
        }

        return bytes.AsSpan().StartsWith("RIFF"u8) ? FromWave(file, bytes) : FromRawFloats(file, bytes);
    }

    /// <summary>The clip played <paramref name="times"/> times end to end, as a looping source plays it.</summary>
    public Recording Repeated(int times) => this with { Samples = [.. Enumerable.Repeat(Samples, times).SelectMany(s => s)] };

    /// <summary>The frames from one second to another, clamped to the recording.</summary>
    public Recording Between(double from, double to)
    {
        var first = Frame(from) * Channels;
        var last = Frame(to) * Channels;
        return this with { Samples = Samples[first..Math.Max(first, last)] };
    }

    /// <summary>The frame at that second, or the nearer end.</summary>
    public int Frame(double seconds) => (int)Math.Clamp(seconds * Mixer.SampleRate, 0, Frames);

    /// <summary>The mean of the channels of one frame.</summary>
    public float Mono(int frame)
    {
        var sum = 0f;
        for (var channel = 0; channel < Channels; channel++)
        {
            sum += Samples[(frame * Channels) + channel];
        }

        return sum / Channels;
    }

    private static Recording FromWave(FileInfo file, byte[] bytes)
    {
        var channels = bytes.Length > WaveHeaderSize ? BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(22)) : 0;
        var bits = bytes.Length > WaveHeaderSize ? BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(34)) : 0;
        var rate = bytes.Length > WaveHeaderSize ? BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24)) : 0;
        if (channels is not (1 or 2) || bits != 16 || rate != Mixer.SampleRate)
        {
            throw new HostException($"{file.FullName} is no sixteen-bit WAV of one or two channels at {Mixer.SampleRate} Hz.");
        }

        var shorts = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(WaveHeaderSize));
        return new Recording(file.Name, channels, [.. shorts.ToArray().Select(sample => sample / (float)short.MaxValue)]);
    }

    private static Recording FromRawFloats(FileInfo file, byte[] bytes)
    {
        if (bytes.Length == 0 || bytes.Length % (2 * sizeof(float)) != 0)
        {
            throw new HostException($"{file.FullName} is neither a WAV file nor whole frames of stereo 32-bit floats.");
        }

        return new Recording(file.Name, 2, MemoryMarshal.Cast<byte, float>(bytes).ToArray());
    }
}
