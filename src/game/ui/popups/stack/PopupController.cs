namespace Ostrel;

/// <summary>The plain controller, for a scene that opens its popups by type alone.</summary>
public sealed class PopupController : AbstractPopupController
{
    public static PopupController Instance => Cached<PopupController>();
}
