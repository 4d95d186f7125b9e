namespace Hollowmere.Platform;

/// <summary>
/// Takes input as it comes and hands it to the game one phase a frame, so that a press and its release are both seen however
/// quickly they follow each other.
/// </summary>
public sealed class InputQueue
{
    public const char Backspace = '\b';
    public const char Enter = '\n';

    readonly List<Touch> waiting = [];
    readonly Touch[] current = new Touch[1];
    int touchCount;
    bool fingerDown;
    int waitingBacks;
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
        (fingerDown, waitingBacks, waitingWheel) = (touchCount == 1 && current[0].Phase < TouchPhase.Ended, 0, default);
        Cancel();
    }

    /// <summary>Notches are positive when the wheel rolls away from the player.</summary>
    public void Scroll(Vector2 position, float notches) => waitingWheel = (position, waitingWheel.Notches + notches);

    public void Back() => waitingBacks++;

    /// <summary>Characters in the order typed, with <see cref="Backspace"/> and <see cref="Enter"/> among them.</summary>
    public void Type(string text) => waitingText += text;

    internal void BeginFrame()
    {
        if (waiting.Count > 0)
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

        BackPressed = waitingBacks > 0;
        waitingBacks = Math.Max(0, waitingBacks - 1);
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
