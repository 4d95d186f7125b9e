/*
 * Asks Picking whether an interface graphic lies under the pointer or a touch. Nothing is stored,
 * so an answer holds only for the moment of the call.
 */
namespace Hollowmere.Worldview;

/// <summary>Tells touches on the town from touches on the interface.</summary>
public static class InputUtils
{
    public static bool IsPointerOverUI() => Picking.GraphicAt(Controls.Pointer) is not null;

    public static bool PointerOverNothing(TouchPhase phase)
    {
        foreach (var touch in Controls.Touches)
        {
            if (PointerOverNothing(touch, phase))
                return true;
        }
        return false;
    }

    public static bool PointerOverNothing(Touch touch) => Picking.GraphicAt(touch.Position) is null;

    public static bool PointerOverNothing(Touch touch, TouchPhase phase) => touch.Phase == phase && PointerOverNothing(touch);

    /// <summary>
    /// Looks only at the last touch in the list. No touches, or a last touch whose phase is Ended
    /// or a later enum value, gives false.
    /// </summary>
    public static bool PointerHoldOverNothing() =>
        Controls.Touches is [.., { Phase: < TouchPhase.Ended } touch] && PointerOverNothing(touch);

    public static bool PointerUpOverNothing() => PointerOverNothing(TouchPhase.Ended);
}
