namespace Hollowmere.UI;

/// <summary>A way to offer the giant that runs on a video offer's timer.</summary>
public sealed class BigBoyButton : Component
{
    public required VideoCooldownButton cooldownButton;

    public void Init() => cooldownButton.Init();

    public void UpdateTime() => cooldownButton.UpdateTime();

    public void OnAdChanged(bool available) => cooldownButton.OnAdChanged(available);

    public void OnClick()
    {
        cooldownButton.OnSelected();
        GamePopupController.Instance.ShowBigBoyPopup();
    }
}
