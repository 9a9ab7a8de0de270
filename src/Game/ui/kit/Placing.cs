namespace Tumblewick.Ui;

/// <summary>Places a part of a screen, in reference pixels with y up. Each helper answers the part, so that they chain.</summary>
public static class Placing
{
    extension<T>(T part)
        where T : IScenePart
    {
        /// <summary>Puts the part's middle at a distance from its parent's middle. It also places the pictures of a board object.</summary>
        public T At(float x, float y)
        {
            if (part is Renderer and not Graphic && part.Owner.Rect is null)
            {
                part.Owner.LocalPosition = new Vector2(x, y) / Sprite.PixelsPerUnit;
                return part;
            }

            return part.At(Anchor.Center, x, y);
        }

        /// <summary>Puts the part's middle at a distance from an <see cref="Anchor"/> of its parent.</summary>
        public T At(Vector2 anchor, float x, float y)
        {
            var rect = part.Owner.EnsureRect();
            (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (anchor, anchor, new Vector2(x, y));
            return part;
        }

        public T Sized(float side) => part.Sized(side, side);

        public T Sized(float width, float height)
        {
            part.Owner.EnsureRect().SizeDelta = new Vector2(width, height);
            return part;
        }

        /// <summary>Makes another point than the middle the one that is placed, scaled and turned around.</summary>
        public T Pivoted(Vector2 pivot)
        {
            part.Owner.EnsureRect().Pivot = pivot;
            return part;
        }

        /// <summary>Fills the parent, less a margin.</summary>
        public T Stretched(float margin = 0) => part.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom)
        {
            var rect = part.Owner.EnsureRect();
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            rect.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
            return part;
        }

        /// <summary>Lies along <see cref="Anchor.Top"/> or <see cref="Anchor.Bottom"/> at the parent's full width.</summary>
        public T Docked(Vector2 edge, float height)
        {
            var rect = part.Pivoted(edge).At(edge, 0, 0).Sized(0, height).Owner.EnsureRect();
            (rect.AnchorMin, rect.AnchorMax) = (edge with { X = 0 }, edge with { X = 1 });
            return part;
        }

        /// <summary>Covers the whole window, also at the sides of a wide one.</summary>
        public T FillingWindow()
        {
            part.Owner.EnsureRect().FillsWindow = true;
            return part;
        }

        public T Scaled(float scale)
        {
            part.Owner.LocalScale = new Vector2(scale);
            return part;
        }

        public T Turned(float degrees)
        {
            part.Owner.LocalRotation = degrees;
            return part;
        }

        /// <summary>Starts switched off.</summary>
        public T Hidden()
        {
            part.Owner.SetActive(false);
            return part;
        }
    }
}
