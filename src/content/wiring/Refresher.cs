using Hollowmere.Params;

namespace Hollowmere.Content;

/// <summary>
/// Reads the bindings on and below its node again, for changes that their providers do not announce. It does so just before the
/// frame is drawn, and once however many blows have landed in it.
/// </summary>
public sealed class Refresher : Component
{
    DataBinder[] binders = [];
    bool isStale;

    public void MarkStale() => isStale = true;

    protected override void OnStart() => binders =
    [
        .. Node.FindAllInChildren<DataBinder>(includeInactive: true)
            .Union(Node.FindAllInChildren<BinderOnParent>(includeInactive: true).Select(waiting => waiting.Binder)),
    ];

    protected override void OnLateUpdate()
    {
        if (!isStale)
            return;

        isStale = false;
        foreach (var binder in binders)
            binder.Bind();
    }
}
