/*
 * Shows one panel in two modes. Purchase names the product and hides the list, while Restore shows
 * the list and fills it through ShowIaps. GetCheckedIaps then reads back the ids whose toggles are
 * on.
 */
namespace Hollowmere.Services;

/// <summary>Imitates a store's purchase and restore dialogs. It buys nothing.</summary>
public sealed class EditorStore : Component
{
    public required CanvasGroup canvasGroup;
    public required Label message;
    public Image? background;
    public float fadeDuration = MockFade.UsualSeconds;
    public required RectNode iapContainer;

    /// <summary>The sample entry of the list. It comes from a template, which also builds the real ones.</summary>
    public required Toggle iapItem;

    /// <summary>
    /// Restore leaves the last value in place, so read it together with purchasing.
    /// </summary>
    public string pid { get; private set; } = "";

    public bool purchasing { get; private set; }

    public void Purchase(string pid)
    {
        this.pid = pid;
        Open(purchase: true, "You are purchasing " + pid);
    }

    public void Restore()
    {
        Open(purchase: false, "You are restoring purchases");
        ShowIaps(["no iap"]);
    }

    public void ShowIaps(IEnumerable<string> ids)
    {
        // Copied to an array first, because destroying an entry changes the children being walked.
        foreach (var entry in iapContainer.Children.Where(child => child != iapItem.Node).ToArray())
            entry.DestroyNow();
        foreach (var id in ids)
        {
            // The node's name carries the id, and GetCheckedIaps reads it from there, so renaming
            // an entry would change the result.
            var entry = iapItem.Node.Template!.Instantiate(iapContainer).Named(id);
            entry.RequireInChildren<Label>().Text = id;
            // Entries start ticked. After ShowIaps with "a" and "b", unticking "b" leaves
            // GetCheckedIaps with just "a".
            entry.Require<Toggle>().IsOn = true;
        }
    }

    public List<string> GetCheckedIaps() =>
        [.. iapContainer.FindAllInChildren<Toggle>().Where(entry => entry.IsOn).Select(entry => entry.Node.Name)];

    public void Success() { }

    public void Fail() { }

    public void OnClickSuccess() { }

    public void OnClickFail() { }

    /// <summary>
    /// Moved out of iapContainer, so that the hidden sample is not counted among the toggles there.
    /// </summary>
    protected override void OnCreate() => iapItem.Node.Inactive().SetParent(Node);

    void Open(bool purchase, string text)
    {
        Node.IsActive = true;
        (purchasing, iapContainer.IsActive, message.Text) = (purchase, !purchase, text);
        StopRoutines();
        StartRoutine(MockFade.In(canvasGroup, fadeDuration));
    }
}
