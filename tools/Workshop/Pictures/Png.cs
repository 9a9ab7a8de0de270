/*
 * Encodes an image as PNG and writes it through AtomicFile, turning what that class counts as a
 * disk fault into a HostException that names the file, while other exceptions pass through.
 */
using SkiaSharp;

namespace Tumblewick.Workshop;

/// <summary>Writes the workshop's pictures.</summary>
internal static class Png
{
    public static void Save(SKImage image, string file)
    {
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        try
        {
            AtomicFile.Write(file, data.AsSpan());
        }
        catch (Exception e) when (AtomicFile.IsDiskFault(e))
        {
            throw new HostException($"{file} cannot be written: {e.Message}");
        }
    }
}
