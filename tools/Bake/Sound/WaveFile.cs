/*
 * Turns a clip's 16-bit samples into the bytes of an uncompressed WAV file by writing the header
 * fields in the fixed order of the format, then the samples.
 */
using System.Runtime.InteropServices;
using Tumblewick.Engine;

namespace Tumblewick.Bake.Sound;

/// <summary>Writes a clip as a plain WAV file with the 44-byte header that <see cref="AudioClip"/> expects.</summary>
internal static class WaveFile
{
    private const short PcmFormat = 1;
    private const int FormatSize = 16;
    /// <summary>
    /// The RIFF size leaves out the first 8 bytes of the file, so 36 of the 44 header bytes count.
    /// </summary>
    private const int HeaderAfterSize = 36;

    public static byte[] From(AudioClip clip)
    {
        var data = MemoryMarshal.AsBytes(clip.Samples.Span);
        var frameSize = clip.Channels * sizeof(short);
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        // A UTF-8 literal is written bare; a string would get its length in front.
        writer.Write("RIFF"u8);
        writer.Write(HeaderAfterSize + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(PcmFormat);
        writer.Write((short)clip.Channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * frameSize);
        writer.Write((short)frameSize);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return stream.ToArray();
    }
}
