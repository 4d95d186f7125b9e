namespace Hollowmere.UI;

/// <summary>Scaling for the members of a row or column, whose neighbours make room as they grow and close up as they shrink.</summary>
static class LayoutScaling
{
    extension(Node node)
    {
        public Tween TweenScaleInLayout(float to, float seconds) => node.TweenScale(to, seconds).OnUpdate(node.RebuildParent);

        public void RebuildParent() => Layout.RebuildNow(node.Parent!);
    }
}
