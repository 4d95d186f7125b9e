using Hollowmere.Params;

namespace Hollowmere.Content;

/// <summary>
/// Hands a binder to the node's parent, which is not known yet while a tree is being built. A binder that hides its own node
/// would never be enabled with the rest of its panel, and so would miss the refresh that showing the panel brings.
/// </summary>
public sealed class BinderOnParent(DataBinder binder) : Component
{
    public DataBinder Binder => binder;

    protected override void OnEnable()
    {
        if (binder.Node is null)
            (Node.Parent ?? Node).Add(binder);
    }

    protected override void OnDestroy()
    {
        if (binder.Node is not null)
            binder.DestroyNow();
    }
}
