namespace Hollowmere.Platform;

/// <summary>Chained calls that place a rectangle in its parent.</summary>
public static class RectBuilding
{
    extension(RectNode node)
    {
        public RectNode Sized(float width, float height)
        {
            node.Size = new Vector2(width, height);
            return node;
        }

        /// <summary>Puts the rectangle's own <paramref name="anchor"/> point at an offset from the parent's.</summary>
        public RectNode Pinned(Vector2 anchor, float x = 0, float y = 0)
        {
            node.Pivot = anchor;
            return node.Centred(anchor, x, y);
        }

        /// <summary>Puts the pivot, at first in the middle, at an offset from the parent's <paramref name="anchor"/>.</summary>
        public RectNode Centred(Vector2 anchor, float x = 0, float y = 0)
        {
            (node.AnchorMin, node.AnchorMax, node.AnchoredPosition) = (anchor, anchor, new Vector2(x, y));
            return node;
        }

        public RectNode Filling(float inset = 0) => node.Filling(new Edges(inset));

        public RectNode Filling(Edges inset)
        {
            (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
            node.SetOffsets(inset.Low, -inset.High);
            return node;
        }

        /// <summary>Spans the parent's width along its top, middle or bottom.</summary>
        public RectNode Across(Vector2 anchor, float height, float sideInset = 0, float y = 0)
        {
            (node.AnchorMin, node.AnchorMax, node.Pivot) =
                (anchor with { X = 0 }, anchor with { X = 1 }, anchor with { X = 0.5f });
            (node.SizeDelta, node.AnchoredPosition) = (new Vector2(-2 * sideInset, height), new Vector2(0, y));
            return node;
        }
    }
}
