using SkiaSharp;

namespace Tumblewick.Engine;

/// <summary>
/// What a <see cref="Backdrop"/> leaves in a frame that is recorded to be drawn elsewhere: when that frame is drawn, it blurs and
/// dims what was drawn before it, into a small picture renewed every few frames, and lays that over the window. A frame may
/// still be drawn after the backdrop is gone, so these are lent by the world and freed with it, not with the backdrop.
/// </summary>
internal sealed class BlurBelow : SKDrawable
{
    private SKImage? blurred;
    private SKRect window;
    private int sinceRenewal;
    private int renewWanted;

    /// <summary>Set as it is lent, before any frame that draws it is recorded.</summary>
    public Color Dim { get; set; }

    /// <summary>Makes the next drawing blur anew, for a backdrop that takes this one over.</summary>
    public void Renew() => Volatile.Write(ref renewWanted, 1);

    protected override void OnDraw(SKCanvas canvas)
    {
        // A frame recorded again, for a picture, has nothing below to blur.
        if (canvas.Surface is null)
        {
            return;
        }

        if (blurred is null || Interlocked.Exchange(ref renewWanted, 0) == 1 || ++sinceRenewal >= Backdrop.FramesPerRenewal)
        {
            blurred?.Dispose();
            (blurred, window) = Backdrop.BlurOf(canvas, Dim);
            sinceRenewal = 0;
        }

        if (blurred is not null)
        {
            canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawImage(blurred, window, new SKSamplingOptions(SKFilterMode.Linear));
            canvas.Restore();
        }
    }

    protected override SKRect OnGetBounds() => new(float.MinValue / 4, float.MinValue / 4, float.MaxValue / 4, float.MaxValue / 4);

    protected override void DisposeManaged()
    {
        blurred?.Dispose();
        blurred = null;
        base.DisposeManaged();
    }

    /// <summary>The world's drawables, each lent to one backdrop at a time.</summary>
    internal sealed class Lender : IDisposable
    {
        private readonly Stack<BlurBelow> free = [];
        private readonly List<BlurBelow> all = [];

        public static Lender Current => World.State<Lender>();

        public BlurBelow Lend(Color dim)
        {
            if (!free.TryPop(out var drawable))
            {
                all.Add(drawable = new BlurBelow());
            }

            drawable.Dim = dim;
            drawable.Renew();
            return drawable;
        }

        public void Return(BlurBelow drawable) => free.Push(drawable);

        public void Dispose()
        {
            all.ForEach(drawable => drawable.Dispose());
            free.Clear();
            all.Clear();
        }
    }
}
