namespace Hollowmere.Platform;

/// <summary>Turns the frame's touch into presses, clicks and scrolling on whatever is under it.</summary>
sealed class PointerRouter
{
    /// <summary>How far a press may wander before it scrolls, as a share of the screen's height.</summary>
    const float ScrollThreshold = 0.012f;

    /// <summary>The desktops' double-click time.</summary>
    const double DoubleClickSeconds = 0.5;

    /// <summary>How near the last click a press must be to make a double-click, as a share of the screen's height.</summary>
    const float DoubleClickReach = 0.01f;

    Node? pressed;
    ScrollView? scrollView;
    bool scrolling;
    Vector2 lastPosition;
    Vector2 pressPosition;

    // When and where the last click was made, and what lay under it then: nothing, for a tap on the town. A click on a screen
    // of another run that lay over this one had nothing of this run under it, and whatever this run shows there is new.
    (double Time, Vector2 Position, Node? Under, bool WasOver)? lastClick;

    /// <summary>When, on the clock of real time, and where the last click was made.</summary>
    public (double Time, Vector2 Position)? LastClick => lastClick is { } click ? (click.Time, click.Position) : null;

    public void Route(InputQueue input)
    {
        if (input.Wheel.Notches != 0)
            ScrollViewAround(Picking.GraphicAt(input.Wheel.Position))?.Roll(input.Wheel.Notches);

        // Read afresh each time: a press that is withheld takes the rest of its gesture away.
        for (var i = 0; i < input.Touches.Length; i++)
        {
            var touch = input.Touches[i];
            var overInterface = false;
            if (touch.Phase == TouchPhase.Began)
                overInterface = Begin(input, touch.Position);
            else if (touch.Phase < TouchPhase.Ended)
                Hold(touch.Position);
            else
                overInterface = End(touch);
            if (overInterface && i < input.Touches.Length)
                input.MarkOverInterface(i);
        }
    }

    /// <summary>A click before a pause makes no double-click with one after it, however little game time lies between.</summary>
    public void Forget() => lastClick = null;

    /// <summary>Takes a click made at <paramref name="time"/> on a screen that lay over this run and went with it.</summary>
    public void HeardClickOver(double time, Vector2 position) => lastClick = (time, position, null, true);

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
    bool Begin(InputQueue input, Vector2 position)
    {
        var graphic = Picking.GraphicAt(position);
        var target = Picking.TargetOf(graphic);

        // The second click of a double-click is the hand's habit, not a choice: on whatever the first brought under the
        // pointer, a row that slid up or a popup that opened, it would act unseen. Neither the interface nor the town sees it.
        if (lastClick is { } click && GameTime.RealNow - click.Time <= DoubleClickSeconds && IsNear(click.Position, position)
            && (target != click.Under || click.WasOver))
        {
            input.Withhold();
            return false;
        }

        (pressed, scrollView, lastPosition, pressPosition) = (target, ScrollViewAround(graphic), position, position);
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

    static bool IsNear(Vector2 one, Vector2 other) => Vector2.Distance(one, other) <= DoubleClickReach * Display.Current.Height;

    /// <summary>Gives whether the release is on the interface.</summary>
    bool End(Touch touch)
    {
        var graphic = Picking.GraphicAt(touch.Position);
        var under = Picking.TargetOf(graphic);
        var clicked = touch.Phase == TouchPhase.Ended && under == pressed ? pressed : null;
        lastClick = touch.Phase == TouchPhase.Ended && !scrolling && IsNear(pressPosition, touch.Position)
            ? (GameTime.RealNow, touch.Position, under, false)
            : null;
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
