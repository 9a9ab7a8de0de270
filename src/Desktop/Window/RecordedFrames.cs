using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tumblewick.Desktop;

/// <summary>
/// The few calls of Skia's own C interface that pass a recorded frame from one thread to another without a managed object for
/// each frame: the game records sixty frames a second, and each would otherwise leave an object behind for the collector. A
/// frame is kept as a drawable rather than a picture, so that what it holds that draws itself (a backdrop's blur of what lies
/// below it) does so where the frame is drawn, not where it was recorded.
/// </summary>
internal static partial class RecordedFrames
{
    private const string Skia = "libSkiaSharp";

    /// <summary>Ends the recorder's recording, and answers the frame, which the caller owns until it gives it to <see cref="Release"/>.</summary>
    public static IntPtr End(SKPictureRecorder recorder) => EndRecording(recorder.Handle);

    public static void Draw(SKCanvas canvas, IntPtr frame) => DrawDrawable(canvas.Handle, frame, IntPtr.Zero);

    public static void Release(IntPtr frame)
    {
        if (frame != IntPtr.Zero)
        {
            Unref(frame);
        }
    }

    [LibraryImport(Skia, EntryPoint = "sk_picture_recorder_end_recording_as_drawable")]
    private static partial IntPtr EndRecording(IntPtr recorder);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_drawable")]
    private static partial void DrawDrawable(IntPtr canvas, IntPtr drawable, IntPtr matrix);

    [LibraryImport(Skia, EntryPoint = "sk_drawable_unref")]
    private static partial void Unref(IntPtr drawable);
}
