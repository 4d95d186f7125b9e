namespace Hollowmere.Platform;

/// <summary>A field for a number. A click starts a new entry; Enter or a press elsewhere ends it, and Back drops it.</summary>
public sealed class InputField(Label label) : Component, IPointerTarget
{
    const int LongestEntry = 12;
    const string Caret = "|";

    string? entry;

    /// <summary>Raised with what was typed, which need not be a number yet. An empty entry is dropped.</summary>
    public event Action<string>? Entered;

    public string Text
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    void IPointerTarget.OnPointerClick() => Edit(entry ?? "");

    protected internal override void OnUpdate()
    {
        foreach (var character in Controls.Typed)
            Take(character);
        if (entry is null)
            return;
        if (Controls.BackPressed)
            Edit(null);
        else if (IsPressedElsewhere())
            Finish(entry);
    }

    bool IsPressedElsewhere()
    {
        foreach (var touch in Controls.Touches)
        {
            if (touch.Phase == TouchPhase.Began && Picking.TargetAt(touch.Position) != Node)
                return true;
        }
        return false;
    }

    protected override void OnDisable()
    {
        if (entry is not null)
            Edit(null);
    }

    void Take(char character)
    {
        if (entry is null)
            return;
        if (character == InputQueue.Enter)
            Finish(entry);
        else if (character == InputQueue.Backspace)
            Edit(entry.Length > 0 ? entry[..^1] : entry);
        else if (character is (>= '0' and <= '9') or '.' or '-' && entry.Length < LongestEntry)
            Edit(entry + character);
    }

    void Finish(string typed)
    {
        Edit(null);
        if (typed.Length == 0)
            return;
        Text = typed;
        Entered?.Invoke(typed);
    }

    void Edit(string? typed)
    {
        entry = typed;
        Host.Current.Input.WantsText = typed is not null;
        Show();
    }

    void Show() => label.Text = entry is null ? Text : entry + Caret;
}
