using SkiaSharp;

namespace Tumblewick.Engine;

/// <summary>
/// What a <see cref="LayerCache"/> leaves in a frame that is recorded to be drawn elsewhere: what it holds, recorded once, which
/// is filled into a picture where the frame is drawn, by the driver there, at the first frame that shows it; later frames show
/// that picture. A recording canvas has no driver: a picture filled on the game's thread would be filled on the CPU, which took
/// 45 to 57 ms for a window of wallpaper.
/// </summary>
/// <remarks>
/// Frames are still drawn after the layer is changed or gone, so a recording is disposed only once every frame that shows it
/// has been drawn, and the picture is kept by a <see cref="Board"/> that the world lends, which is touched only where the frames
/// are drawn and freed with the world.
/// </remarks>
internal sealed class KeptLayer : SKDrawable
{
    private readonly SKPicture content;
    private readonly SKSizeI size;
    private readonly Board board;
    private volatile bool retired;

    private KeptLayer(SKPicture content, SKSizeI size, Board board)
    {
        this.content = content;
        this.size = size;
        this.board = board;
    }

    /// <summary>Records what <paramref name="draw"/> draws on a canvas of that size, to be drawn in its place.</summary>
    public static KeptLayer Record(SKSizeI size, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Create(size.Width, size.Height)));
        return new KeptLayer(recorder.EndRecording(), size, Lender.Current.Board);
    }

    protected override void OnDraw(SKCanvas canvas)
    {
        // A frame recorded again, for a picture, is drawn elsewhere once more: it takes what this holds.
        if (canvas.Surface is null)
        {
            canvas.DrawPicture(content);
            return;
        }

        canvas.DrawImage(board.PictureOf(this, canvas), 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), null);
    }

    protected override SKRect OnGetBounds() => SKRect.Create(size.Width, size.Height);

    protected override void DisposeManaged()
    {
        content.Dispose();
        base.DisposeManaged();
    }

    /// <summary>
    /// The pictures filled from the world's kept layers, touched only on the thread that draws the frames, where the driver's
    /// textures live: one for each layer that a frame has shown, dropped when a later recording of the same size takes its place.
    /// </summary>
    internal sealed class Board : IDisposable
    {
        private readonly List<(KeptLayer From, SKSurface Surface, SKImage Picture)> kept = [];

        public SKImage PictureOf(KeptLayer layer, SKCanvas onto)
        {
            // Looked up without a closure: this runs in every frame that shows a kept layer.
            var replaced = -1;
            for (var i = 0; i < kept.Count; i++)
            {
                if (kept[i].From == layer)
                {
                    return kept[i].Picture;
                }

                if (replaced < 0 && kept[i].From.retired && kept[i].From.size == layer.size)
                {
                    replaced = i;
                }
            }

            // A layer that this one replaced had the same size: its surface is filled again.
            SKSurface surface;
            if (replaced >= 0)
            {
                surface = kept[replaced].Surface;
                kept[replaced].Picture.Dispose();
                kept.RemoveAt(replaced);
            }
            else
            {
                var info = new SKImageInfo(layer.size.Width, layer.size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
                surface = (onto.Context is { } gpu ? SKSurface.Create(gpu, budgeted: true, info) : null) ?? SKSurface.Create(info);
            }

            DropRetired();
            surface.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.DrawPicture(layer.content);
            var picture = surface.Snapshot();
            kept.Add((layer, surface, picture));
            return picture;
        }

        public void Dispose()
        {
            foreach (var (_, surface, picture) in kept)
            {
                picture.Dispose();
                surface.Dispose();
            }

            kept.Clear();
        }

        private void DropRetired()
        {
            for (var i = kept.Count - 1; i >= 0; i--)
            {
                if (kept[i].From.retired)
                {
                    kept[i].Picture.Dispose();
                    kept[i].Surface.Dispose();
                    kept.RemoveAt(i);
                }
            }
        }
    }

    /// <summary>The world's board of pictures, and the recordings that wait until no frame to be drawn still shows them.</summary>
    internal sealed class Lender : IDisposable
    {
        /// <summary>A frame may still be drawn while the next is recorded: never more.</summary>
        private const int FramesInFlight = 2;

        private readonly Queue<(KeptLayer Layer, int RetiredAt)> retiring = new();

        public static Lender Current => World.State<Lender>();

        public Board Board { get; } = new();

        /// <summary>Takes a recording that no frame recorded from now on shows, and disposes those that no frame to be drawn shows.</summary>
        public void Retire(KeptLayer layer)
        {
            var now = World.Current.Graph.Drawing;
            layer.retired = true;
            retiring.Enqueue((layer, now));
            while (retiring.TryPeek(out var oldest) && now - oldest.RetiredAt >= FramesInFlight)
            {
                retiring.Dequeue().Layer.Dispose();
            }
        }

        public void Dispose()
        {
            while (retiring.TryDequeue(out var entry))
            {
                entry.Layer.Dispose();
            }

            Board.Dispose();
        }
    }
}
