/*
 * Creates a RectNode, attaches it to its parent and only then writes its anchors, position and
 * size.
 */
namespace zaph;

/// <summary>Makes interface rectangles in one call.</summary>
public static class RectTransformUtil
{
    public static RectNode CreateRectObject(
        string name, Node? parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        var rect = new RectNode(name);
        rect.SetParent(parent);
        (rect.AnchorMin, rect.AnchorMax) = (anchorMin, anchorMax);
        (rect.AnchoredPosition, rect.SizeDelta) = (anchoredPosition, sizeDelta);
        return rect;
    }

    /// <summary>
    /// Anchors from zero to one with no offset or extra size make the rectangle fill its parent.
    /// </summary>
    public static RectNode CreateFullUIObject(string name, Node? parent) =>
        CreateRectObject(name, parent, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
}
