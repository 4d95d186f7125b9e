namespace Ostrel;

/// <summary>Hands the back key to the popup on its node, for one that decides by itself whether it may close.</summary>
public sealed class PopupBackHandler : Component
{
    protected override void OnUpdate()
    {
        if (Controls.BackPressed && Node.FindInParents<PopupContainer>()?.Current is { } top && top.Node == Node)
            top.OnCloseByBackPhysics();
    }
}
