using Hollowmere.Economy;

namespace Hollowmere.UI;

/// <summary>Offers one power-up for a video, while it is not running.</summary>
public sealed class VideoPowerButton : PowerUpView
{
    public required VideoCooldownButton cooldownButton;

    public void Init() => cooldownButton.Init();

    public void UpdateTime()
    {
        if (PowerUp is { Activated: false })
            cooldownButton.UpdateTime();
    }

    public void OnClick() => cooldownButton.OnClick(Activate);

    public void OnAdChanged(bool available) => cooldownButton.OnAdChanged(available);
}
