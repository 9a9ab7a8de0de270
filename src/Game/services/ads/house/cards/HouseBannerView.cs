/*
 * Builds the on-screen object of a house banner: a root that survives scene changes, a canvas, and
 * a card pinned to a screen edge. Show chooses the filling by position, a single line with the
 * prize at the top and a whole TipView otherwise. Either filling uses up one turn of the shared
 * tip sequence.
 */
namespace Tumblewick.Services;

/// <summary>A house banner on screen, on a canvas of its own that outlives the scene. It lets the pointer through.</summary>
internal sealed class HouseBannerView : Component
{
    /// <summary>Over the game's own system popups.</summary>
    public const int SortingOrder = 1;

    public static HouseBannerView Show(AdPosition position, Vector2 size)
    {
        var root = new SceneObject("HouseBanner");
        root.KeepAcrossScenes();
        root.Add(new Canvas { SortingLayer = SortingLayers.CanvasSystem, SortingOrder = SortingOrder });

        var edge = position == AdPosition.Top ? Anchor.Top : Anchor.Bottom;
        var card = root.Card("Card", size.X, size.Y).Pivoted(edge).At(edge, 0, 0);
        if (position == AdPosition.Top)
        {
            FillStrip(card, HouseTip.Next(), size);
        }
        else
        {
            FillRectangle(card, size);
        }

        return root.Add(new HouseBannerView());
    }

    private static void FillStrip(Image card, HouseTip tip, Vector2 size)
    {
        card.Icon("Prize", tip.Prize, size.Y * 0.84f).At(Anchor.Left, size.Y * 0.56f, 4);
        card.Label("txtTip", Words.Key(tip.TextKey), Theme.Body.Sized(30).Aligned(TextAlign.Start)).Stretched(size.Y * 1.1f, 10, 24, 20);
    }

    private static void FillRectangle(Image card, Vector2 size)
    {
        var tip = TipView.AddTo(card.Owner).At(0, 4);
        // For a card of 750 by 625, the ratios to the 820 by 700 view are about 0.915 and 0.893.
        // The smaller one times 0.9 gives a scale of about 0.8, which leaves a margin both ways.
        var fit = size / tip.Owner.EnsureRect().Size;
        tip.Scaled(0.9f * MathF.Min(fit.X, fit.Y));
    }
}
