using Hollowmere.Frame;

namespace Hollowmere.Worldview;

/// <summary>Makes a background as wide as its text.</summary>
public sealed class BGResize : Component
{
    public required Label content;
    public float margin;

    public void Resize()
    {
        var rect = (RectNode)Node;
        rect.Size = rect.Size with { X = content.PreferredWidth + 2 * margin };
    }

    // A frame later, when the bindings have filled in the text.
    protected override void OnEnable() => this.WaitForNextFrame(Resize);
}
