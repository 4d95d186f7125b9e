namespace Hollowmere.Platform;

/// <summary>
/// Takes input as it comes and hands it to the game a gesture a frame: a press, a move and a release, or what of them has
/// come, so that a press and its release are both seen however quickly they follow each other, and a quick click costs one
/// frame however slow the frames are. What the frames cannot take is dropped: of the gestures that wait beyond a frame's,
/// only the latest is kept. The back key is seen in the next frame, once however often it was pressed.
/// </summary>
public sealed class InputQueue
{
    public const char Backspace = '\b';
    public const char Enter = '\n';

    /// <summary>A press, one move (moves that wait are merged) and a release.</summary>
    const int MostPhasesAFrame = 3;

    readonly List<Touch> waiting = [];
    readonly Touch[] current = new Touch[MostPhasesAFrame];
    int touchCount;
    bool fingerDown;
    Vector2 pointer;

    // Set while the rest of a gesture that the game is not to see is skipped, up to its release.
    bool skipping;

    // How many of the waiting phases came before the back key was first pressed, or null when it was not. A phase that came
    // after it waits for a frame of its own: the game reads the back key after the touch, so a click that opens a popup would
    // otherwise see that popup closed by a press made before the click.
    int? phasesBeforeBack;
    (Vector2 Position, float Notches) waitingWheel;
    string waitingText = "";

    /// <summary>Whether a field is being typed into. At other times the keyboard need not be read as text.</summary>
    public bool WantsText { get; internal set; }

    /// <summary>The finger's phases in this frame, in order: at most one press and one release, of one gesture.</summary>
    internal ReadOnlySpan<Touch> Touches => current.AsSpan(0, touchCount);

    internal Vector2 Pointer => pointer;

    internal bool BackPressed { get; private set; }

    internal (Vector2 Position, float Notches) Wheel { get; private set; }

    internal string Typed { get; private set; } = "";

    /// <summary>Where a press waits that the game has not seen yet, if one does.</summary>
    internal Vector2? WaitingPress
    {
        get
        {
            foreach (var touch in waiting)
            {
                if (touch.Phase == TouchPhase.Began)
                    return touch.Position;
            }
            return null;
        }
    }

    bool IsHeld => touchCount > 0 && current[touchCount - 1].Phase < TouchPhase.Ended;

    public void Press(Vector2 position)
    {
        // A release can get lost, to another window for one.
        Cancel();
        fingerDown = true;
        waiting.Add(new Touch(TouchPhase.Began, position));
    }

    public void Move(Vector2 position)
    {
        if (!fingerDown)
            return;
        if (waiting is [.., { Phase: TouchPhase.Moved }])
            waiting.RemoveAt(waiting.Count - 1);
        waiting.Add(new Touch(TouchPhase.Moved, position));
    }

    public void Release(Vector2 position) => Lift(new Touch(TouchPhase.Ended, position));

    /// <summary>Takes the finger away without a click.</summary>
    public void Cancel() => Lift(new Touch(TouchPhase.Canceled, waiting is [.., var last] ? last.Position : Pointer));

    /// <summary>Drops what the game has not seen yet, and cancels a press that it has.</summary>
    public void Discard()
    {
        waiting.Clear();
        (fingerDown, phasesBeforeBack, waitingWheel, skipping) = (IsHeld, null, default, false);
        Cancel();
    }

    /// <summary>Notches are positive when the wheel rolls away from the player.</summary>
    public void Scroll(Vector2 position, float notches) => waitingWheel = (position, waitingWheel.Notches + notches);

    /// <summary>
    /// Presses beyond one a frame are dropped: each would act on whatever came up after the one before it, long after it was
    /// made, and so close a popup that the player had not yet seen.
    /// </summary>
    public void Back() => phasesBeforeBack ??= waiting.Count;

    /// <summary>Characters in the order typed, with <see cref="Backspace"/> and <see cref="Enter"/> among them.</summary>
    public void Type(string text) => waitingText += text;

    /// <summary>Notes that the interface lay under this frame's phase <paramref name="index"/> when it heard of it.</summary>
    internal void MarkOverInterface(int index) => current[index] = current[index] with { IsOverInterface = true };

    /// <summary>Hides the gesture that begins in this frame from the game, to its release.</summary>
    internal void Withhold()
    {
        skipping = IsHeld;
        touchCount = 0;
    }

    internal void BeginFrame()
    {
        var wasHeld = IsHeld;
        var held = wasHeld ? current[touchCount - 1] : default;
        touchCount = 0;
        var taken = TakeGesture(phasesBeforeBack ?? waiting.Count);
        waiting.RemoveRange(0, taken);
        if (touchCount == 0 && wasHeld)
            current[touchCount++] = held with { Phase = TouchPhase.Stationary };
        if (touchCount > 0)
            pointer = current[touchCount - 1].Position;
        DropWhatFramesCannotTake();

        (BackPressed, phasesBeforeBack) = (phasesBeforeBack is not null, null);
        (Wheel, waitingWheel) = (waitingWheel, default);
        (Typed, waitingText) = (waitingText, "");
    }

    /// <summary>Takes up to one gesture's phases among the first <paramref name="limit"/>, and gives how many it took.</summary>
    int TakeGesture(int limit)
    {
        var taken = 0;
        while (taken < limit)
        {
            var touch = waiting[taken];
            if (touch.Phase == TouchPhase.Began && touchCount > 0)
                break;
            taken++;
            if (skipping)
            {
                skipping = touch.Phase < TouchPhase.Ended;
                continue;
            }
            current[touchCount++] = touch;
            if (touch.Phase >= TouchPhase.Ended)
                break;
        }
        return taken;
    }

    /// <summary>
    /// Each waiting gesture would cost a frame, so a queue of them would act seconds late at a low frame rate, each on
    /// whatever the one before it brought up. One more than this frame's can follow in the next; the latest is the one kept.
    /// </summary>
    void DropWhatFramesCannotTake()
    {
        var (first, last) = (-1, -1);
        for (var i = 0; i < waiting.Count; i++)
        {
            if (waiting[i].Phase != TouchPhase.Began)
                continue;
            if (first < 0)
                first = i;
            last = i;
        }
        if (first < last)
            waiting.RemoveRange(first, last - first);
    }

    void Lift(Touch touch)
    {
        if (fingerDown)
            waiting.Add(touch);
        fingerDown = false;
    }
}
