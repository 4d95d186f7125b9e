using System.Diagnostics.CodeAnalysis;

namespace Hollowmere.Worldview;

/// <summary>Tells taps on the town from drags over it. A gesture that begins on the interface is neither.</summary>
public sealed class InputController : Component
{
    const float RayLength = 1000;

    /// <summary>The mask of the layers on which things can be tapped.</summary>
    public int raycastLayer;
    /// <summary>In pixels.</summary>
    public float minDragDistance = 30;

    TouchPhase phase = TouchPhase.Ended;
    Vector2 oldPos;
    bool dragging;

    /// <summary>A tap that hit nothing tappable.</summary>
    public event Action<Vector2>? OnTap;
    /// <summary>One step of a drag, from the previous to the current point of the screen.</summary>
    public event Action<Vector2, Vector2>? OnDrag;

    public bool TapOnObject(Vector2 screenPos, [NotNullWhen(true)] out TapableBehaviour? behaviour)
    {
        var hit = Camera.Main is { } camera ? Physics.Raycast(camera.RayThrough(screenPos), RayLength, raycastLayer) : null;
        behaviour = hit?.Collider.Node.FindInParents<TapableBehaviour>();
        return behaviour is not null;
    }

    protected override void OnUpdate() => ProcessTouches();

    // A quick click comes as a press and a release in the same frame.
    void ProcessTouches()
    {
        foreach (var touch in Controls.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
                Begin(touch);
            else if (touch.Phase == TouchPhase.Moved && phase != TouchPhase.Ended)
                Move(touch.Position);
            else if (touch.Phase == TouchPhase.Ended)
                End(touch);
        }
    }

    // A cancelled gesture never ended, so nothing of it may carry over.
    void Begin(Touch touch) =>
        (phase, oldPos, dragging) = (touch.IsOverInterface ? TouchPhase.Ended : TouchPhase.Began, touch.Position, false);

    void Move(Vector2 position)
    {
        if (!dragging && Vector2.Distance(oldPos, position) <= minDragDistance)
            return;
        (phase, dragging) = (TouchPhase.Moved, true);
        OnDrag?.Invoke(oldPos, position);
        oldPos = position;
    }

    void End(Touch touch)
    {
        var (isTap, position) = (phase == TouchPhase.Began && !touch.IsOverInterface, touch.Position);
        (phase, dragging) = (TouchPhase.Ended, false);
        if (!isTap)
            return;

        if (TapOnObject(position, out var behaviour))
            behaviour.OnTapped();
        else
            OnTap?.Invoke(position);
    }
}
