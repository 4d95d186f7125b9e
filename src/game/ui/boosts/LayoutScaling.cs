namespace Hollowmere.UI;

/// <summary>Scales a member of a row or column, so that its neighbours make room or close up as it goes.</summary>
static class LayoutScaling
{
    extension(Node node)
    {
        public Tween TweenScaleInLayout(float to, float seconds) => node.TweenScale(to, seconds).OnUpdate(node.RebuildParent);

        public void RebuildParent() => Layout.RebuildNow(node.Parent!);
    }
}
