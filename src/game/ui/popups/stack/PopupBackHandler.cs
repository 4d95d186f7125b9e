namespace Ostrel;

/// <summary>Hands the back key to the popup that it lies in, for one that decides by itself whether it may close.</summary>
public sealed class PopupBackHandler : Component
{
    protected override void OnUpdate()
    {
        if (Controls.BackPressed && Node.FindInParents<PopupContainer>()?.Current is { } top && Node.IsWithin(top.Node))
            top.OnCloseByBackPhysics();
    }
}
