/*
 * Shows a panel with one to three buttons and reports the pressed one to Bootstrap as the text
 * "dialog:" plus its index, so the answer travels as a native message and not through a callback.
 * The panel is hidden on creation, shown by Show and hidden again by OnClicked.
 */
using Hollowmere.Frame;
using Hollowmere.Worldview;

namespace Hollowmere.Services;

/// <summary>Imitates the device's alert.</summary>
public sealed class EditorDialog : Component
{
    public required Node dialog;
    public required Image image;
    public required Label title;
    public required Label message;
    public required Label ok;
    public required Label cancel;
    public required Label more;

    public void Show(string title, string message, string ok, string? cancel, string? more)
    {
        SetVisible(true);
        (this.title.Text, this.message.Text, this.ok.Text) = (title, message, ok);
        ShowOptional(this.cancel, cancel);
        ShowOptional(this.more, more);
    }

    public void OnClicked(int button)
    {
        // Hidden first, because the answer may ask the next question.
        SetVisible(false);
        Bootstrap.Instance?.OnNativeMessage("dialog:" + button);
    }

    protected override void OnCreate() => SetVisible(false);

    static void ShowOptional(Label caption, string? text)
    {
        caption.Text = text ?? "";
        // The caption lies inside its button, so the RippleBase above it is switched. Emptying the
        // caption alone would leave a blank button to press.
        caption.Node.RequireInParents<RippleBase>().Node.IsActive = caption.Text.Length > 0;
    }

    void SetVisible(bool visible) => dialog.IsActive = image.IsEnabled = visible;
}
