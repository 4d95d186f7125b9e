namespace Hollowmere.Platform;

/// <summary>Turns the frame's touch into presses, clicks and scrolling on whatever is under it.</summary>
sealed class PointerRouter
{
    /// <summary>How far a press may wander before it scrolls, as a share of the screen's height.</summary>
    const float ScrollThreshold = 0.012f;

    Node? pressed;
    ScrollView? scrollView;
    bool scrolling;
    Vector2 lastPosition;

    public void Route(InputQueue input)
    {
        if (input.Wheel.Notches != 0)
            ScrollViewAround(Picking.GraphicAt(input.Wheel.Position))?.Roll(input.Wheel.Notches);

        for (var i = 0; i < input.Touches.Length; i++)
        {
            var touch = input.Touches[i];
            var overInterface = false;
            if (touch.Phase == TouchPhase.Began)
                overInterface = Begin(touch.Position);
            else if (touch.Phase < TouchPhase.Ended)
                Hold(touch.Position);
            else
                overInterface = End(touch);
            if (overInterface)
                input.MarkOverInterface(i);
        }
    }

    static ScrollView? ScrollViewAround(Graphic? graphic) =>
        graphic is not null && Picking.IsInteractable(graphic.Node)
            && graphic.Node.FindInParents<ScrollView>() is { IsRunning: true, CanScroll: true } view ? view : null;

    static void Tell<T>(Node? node, Action<T> message) where T : class
    {
        foreach (var target in node?.GetAll<T>() ?? [])
        {
            if (target is Component { IsRunning: true })
                ConsoleLog.Guard(target, message);
        }
    }

    /// <summary>Gives whether the press is on the interface.</summary>
    bool Begin(Vector2 position)
    {
        var graphic = Picking.GraphicAt(position);
        (pressed, scrollView, lastPosition) = (Picking.TargetOf(graphic), ScrollViewAround(graphic), position);
        Tell<IPointerTarget>(pressed, static target => target.OnPointerDown());

        foreach (var camera in Camera.All)
        {
            if (Physics.Raycast(camera.RayThrough(position), camera.Far, camera.Layers) is { } hit)
                Tell<IColliderTarget>(hit.Collider.Node, static target => target.OnColliderPressed());
        }
        return graphic is not null;
    }

    void Hold(Vector2 position)
    {
        if (scrollView is not { IsRunning: true })
            return;
        if (!scrolling && Math.Abs(position.Y - lastPosition.Y) > ScrollThreshold * Display.Current.Height)
        {
            scrolling = true;
            LetGo();
        }
        if (!scrolling)
            return;
        scrollView.Drag(lastPosition, position);
        lastPosition = position;
    }

    /// <summary>Gives whether the release is on the interface.</summary>
    bool End(Touch touch)
    {
        var graphic = Picking.GraphicAt(touch.Position);
        var clicked = touch.Phase == TouchPhase.Ended && Picking.TargetOf(graphic) == pressed ? pressed : null;
        scrollView?.LetGo();
        (scrollView, scrolling) = (null, false);
        LetGo();
        Tell<IPointerTarget>(clicked, static target => target.OnPointerClick());
        return graphic is not null;
    }

    void LetGo()
    {
        Tell<IPointerTarget>(pressed, static target => target.OnPointerUp());
        pressed = null;
    }
}
