namespace Hollowmere.Platform;

/// <summary>Shows one of several options, and on a click unfolds them all to choose from.</summary>
/// <param name="list">Builds a rectangle that lines up the items put into it.</param>
/// <param name="item">Builds a rectangle that blocks the pointer and holds a label.</param>
public sealed class Dropdown(Label caption, Template list, Template item) : Component, IPointerTarget
{
    Node? unfolded;

    /// <summary>Raised by the player's changes only.</summary>
    public event Action<int>? Changed;

    /// <summary>New options start with the first one chosen.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set => (field, Value) = (value, 0);
    } = [];

    /// <summary>The index of the chosen option. One that names no option shows nothing.</summary>
    public int Value
    {
        get;
        set => (field, caption.Text) = (value, Options.ElementAtOrDefault(value) ?? "");
    }

    // The options hang last on the canvas, above everything else on it, in a cover that takes any press that misses them.
    void IPointerTarget.OnPointerClick()
    {
        var box = (RectNode)Node;
        var options = ((RectNode)list.Build()).Pinned(Anchor.Top).Sized(box.Size.X, 0).Holding(Options.Select(Item));
        unfolded = new RectNode(nameof(Options)).Filling().With(new HitArea(), new Choice(Fold)).Holding(options);
        unfolded.SetParent(Node.RequireInParents<Canvas>().Node);
        options.Position = box.TransformPoint(new Vector3(box.Rect.PointAt(Anchor.Bottom), 0));
    }

    protected override void OnDisable() => Fold();

    Node Item(string option, int index)
    {
        var node = item.Build().Named(option).With(new Choice(() => Choose(index)));
        node.RequireInChildren<Label>().Text = option;
        return node;
    }

    void Choose(int index)
    {
        Fold();
        if (index == Value)
            return;
        Value = index;
        Changed?.Invoke(index);
    }

    void Fold()
    {
        unfolded?.Inactive().Destroy();
        unfolded = null;
    }

    sealed class Choice(Action onClick) : Component, IPointerTarget
    {
        public void OnPointerClick() => onClick();
    }
}
