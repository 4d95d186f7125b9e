namespace Hollowmere.UI;

/// <summary>Reports the start and the end of a press, for a button that can be held.</summary>
public sealed class PressRelay(Action onDown, Action onUp) : Component, IPointerTarget
{
    public void OnPointerDown() => onDown();

    public void OnPointerUp() => onUp();
}
