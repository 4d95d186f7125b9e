namespace Hollowmere.Platform;

/// <summary>
/// Takes input as it comes and hands it to the game one phase a frame, so that a press and its release are both seen however
/// quickly they follow each other. The back key is seen in the next frame, once however often it was pressed.
/// </summary>
public sealed class InputQueue
{
    public const char Backspace = '\b';
    public const char Enter = '\n';

    readonly List<Touch> waiting = [];
    readonly Touch[] current = new Touch[1];
    int touchCount;
    bool fingerDown;

    // How many of the waiting phases came before the back key was first pressed, or null when it was not. A phase that came
    // after it waits for a frame of its own: the game reads the back key after the touch, so a click that opens a popup would
    // otherwise see that popup closed by a press made before the click.
    int? phasesBeforeBack;
    (Vector2 Position, float Notches) waitingWheel;
    string waitingText = "";

    /// <summary>Whether a field is being typed into. At other times the keyboard need not be read as text.</summary>
    public bool WantsText { get; internal set; }

    internal ReadOnlySpan<Touch> Touches => current.AsSpan(0, touchCount);

    internal Vector2 Pointer => current[0].Position;

    internal bool BackPressed { get; private set; }

    internal (Vector2 Position, float Notches) Wheel { get; private set; }

    internal string Typed { get; private set; } = "";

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
        (fingerDown, phasesBeforeBack, waitingWheel) = (touchCount == 1 && current[0].Phase < TouchPhase.Ended, null, default);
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

    internal void BeginFrame()
    {
        if (waiting.Count > 0 && phasesBeforeBack != 0)
        {
            (current[0], touchCount) = (waiting[0], 1);
            waiting.RemoveAt(0);
        }
        else if (touchCount == 1 && current[0].Phase < TouchPhase.Ended)
        {
            current[0] = current[0] with { Phase = TouchPhase.Stationary };
        }
        else
        {
            touchCount = 0;
        }

        (BackPressed, phasesBeforeBack) = (phasesBeforeBack is not null, null);
        (Wheel, waitingWheel) = (waitingWheel, default);
        (Typed, waitingText) = (waitingText, "");
    }

    void Lift(Touch touch)
    {
        if (fingerDown)
            waiting.Add(touch);
        fingerDown = false;
    }
}
